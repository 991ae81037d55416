namespace Glyphfall.Game;

/// <summary>Offers one use of a prop for a video. Its parameter is the prop's <see cref="PropConfig"/>.</summary>
public sealed class UIAdFreeProp : PanelBase
{
    private const string Source = "UIAdFreeProp";

    // The offer reads the same for every prop, so the template's texts stand.
    [Authored] private Label propDescriptionText { get; set; } = null!;
    [Authored] private Label priceText { get; set; } = null!;

    private PropConfig? mPropConfig;

    public void OnClickFreeButton()
    {
        if (!ZorvManager.Instance.OfferVideo(Source, "UIAdFree", OnADVideoWatched))
        {
            ADManager.Instance.AddBee = true;
            Toast.ShowNoConnection();
        }
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        mPropConfig = pageParam as PropConfig;
        if (mPropConfig is null)
        {
            Log.Error("UIAdFreeProp: Param wrong!");
        }
    }

    private void OnADVideoWatched(bool end)
    {
        if (end)
        {
            int propId = mPropConfig?.Id ?? ConfigData.HINT_ID1;
            GameSceneController.Instance.GameController.UseProp(propId, isFreeProp: true, isAdFlyIcon: false);
            FirebaseSystem.Instance.LogEvent("REWARD_END", Source);
            Close();
        }
    }
}
