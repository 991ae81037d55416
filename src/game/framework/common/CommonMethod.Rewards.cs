namespace Glyphfall.Game;

public static partial class CommonMethod
{
    private const string OfferwallRewardTitle = "PLAYTIME REWARD";

    /// <summary>Opens the reward pop-up with a prop or a theme. Above 1, a video offers that multiple.</summary>
    /// <remarks>An <paramref name="owed"/> reward is paid through its entry, and so at most once.</remarks>
    public static void ShowReward(int rewardId, int rewardCount, PropFrom propFrom, int multi, OwedReward? owed = null)
    {
        string title = propFrom == PropFrom.Adjoe ? OfferwallRewardTitle : "";
        GameRewardParam reward = SbujectMgr.Instance.GetThemeConfigByID(rewardId) is { } theme
            ? new(theme, propFrom, title, tips: "")
            : new(rewardId, rewardCount, propFrom, theme: null, title, tips: "");
        (reward.canDouble, reward.multi, reward.owed) = (multi > 1, multi, owed);
        PanelManager.Instance.OpenUI(UiName.UI_GAME_REWARD_S, reward);
    }
}
