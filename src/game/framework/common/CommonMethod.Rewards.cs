namespace Glyphfall.Game;

public static partial class CommonMethod
{
    private const string OfferwallRewardTitle = "PLAYTIME REWARD";

    /// <summary>Opens the reward pop-up with a prop or a theme. Above 1, a video offers that multiple.</summary>
    public static void ShowReward(int rewardId, int rewardCount, PropFrom propFrom, int multi)
    {
        string title = propFrom == PropFrom.Adjoe ? OfferwallRewardTitle : "";
        GameRewardParam reward = SbujectMgr.Instance.GetThemeConfigByID(rewardId) is { } theme
            ? new(theme, propFrom, title, tips: "")
            : new(rewardId, rewardCount, propFrom, theme: null, title, tips: "");
        Open(reward, multi);
    }

    /// <summary>Opens the reward pop-up with what an entry owes, which it pays through the entry, and so once.</summary>
    public static void ShowReward(OwedReward owed, int multi) => Open(GameRewardParam.Paying(owed, "", ""), multi);

    private static void Open(GameRewardParam reward, int multi)
    {
        (reward.canDouble, reward.multi) = (multi > 1, multi);
        PanelManager.Instance.OpenUI(UiName.UI_GAME_REWARD_S, reward);
    }
}
