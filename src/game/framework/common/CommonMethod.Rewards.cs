namespace Glyphfall.Game;

public static partial class CommonMethod
{
    /// <summary>Hands a reward of coins or props to the player.</summary>
    public static void ShowReward(int rewardId, int rewardCount, PropFrom propFrom, int multi)
    {
        if (rewardId == ConfigData.GOLD_ID)
        {
            PanelManager.Instance.FlyGold(Vector3.Zero, rewardCount, propFrom, InIsLocalPos: true);
        }
        else
        {
            DataMgr.Player.AddProp(rewardId, rewardCount, propFrom);
        }
    }
}
