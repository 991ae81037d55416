namespace Glyphfall.Game;

// What depends on being online.
public static partial class CommonMethod
{
    private const int OfflineTitleText = 70071;
    private const int OfflineContentText = 70070;
    private const int OfflineButtonText = 70067;
    private const int LoginRewardCoins = 300;
    private const float LoginRewardDelay = 0.5f;

    /// <summary>Whether the internet is reachable. When it is not, the player is told.</summary>
    public static bool CheckNetWorkAvailableAndPopTips()
    {
        if (NetworkCheckUtility.IsReachability())
        {
            return true;
        }

        LocalLanguage texts = LocalLanguage.Instance;
        (PanelManager.Instance.OpenUI(UiName.UI_WINDOW_TIPS) as UIWindowTips)?.Init(
            texts[OfflineTitleText], texts[OfflineContentText], texts[OfflineButtonText], UIWindowTips.NoticeIcon,
            "NoNetWork", null);
        return false;
    }

    /// <summary>Pays for logging in to the social network, once for each install.</summary>
    public static void CheckAddFBLoginReward()
    {
        if (!DataMgr.Instance.GetBool(PrefsKey.IS_FB_REWARD_S, true))
        {
            return;
        }

        DataMgr.Instance.SetBool(PrefsKey.IS_FB_REWARD_S, false);
        DoAfterTime(LoginRewardDelay, () => ShowReward(ConfigData.GOLD_ID, LoginRewardCoins, PropFrom.FbLogin, 2));
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.FBLOGIN_GETREWARD, new()
        {
            [LogEventParameter.VERSION] = GameTools.Version,
            [LogEventParameter.LEVEL_NUM] = DataMgr.Player.PlayLevel,
        });
    }
}
