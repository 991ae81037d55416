namespace Glyphfall.Game;

/// <summary>Holds the rules of the flying offer icon.</summary>
public sealed class ADManager : Singleton<ADManager>
{
    private FlyIconADLogic? mFlyIconADLogic;

    /// <summary>A video was asked for when none was ready, so the level screen is to offer coins by the icon.</summary>
    public bool AddBee { get; set; }

    public void Init()
    {
        mFlyIconADLogic = new FlyIconADLogic();
        mFlyIconADLogic.Init();
    }

    public void OnFlyADReward() => mFlyIconADLogic?.OnADVideoWatched();
}
