namespace Glyphfall.Game;

/// <summary>Everything that can be raised on the <see cref="EventDispatcher"/>. Some keys are only reserved.</summary>
public enum EventKey
{
    E_LevelStartAnimFinish = 0,

    /// <summary>int: the wrong swipes in the level.</summary>
    E_LevelSuccess = 1,
    E_ArchiveLevel = 2,
    E_ReachNewLevel = 3,
    E_RefreshPropsActiveState = 4,

    /// <summary>(string word, bool horizontal, bool reversed, List&lt;Cell&gt; swipe).</summary>
    E_FindAnswer = 5,

    /// <summary>(string word, bool horizontal, bool reversed, List&lt;Cell&gt; swipe).</summary>
    E_FindExtraWord = 6,

    /// <summary>(int prop id, int coins paid).</summary>
    E_UseProp = 7,

    /// <summary>int: the wrong swipes in a row.</summary>
    E_SwipeWrongWord = 8,
    E_ShowFlyIcon = 9,
    E_GetServerTimeSuccess = 10,
    E_ShowGift = 11,
    T_Pay = 12,
    E_ShowLimitGiftTip = 13,
    E_RemoveGift = 14,

    /// <summary>bool: show the gift button.</summary>
    E_IsShowGift = 15,

    /// <summary>int: the theme id.</summary>
    E_ChangeTheme = 16,

    /// <summary>int: the theme id.</summary>
    E_UnlockTheme = 17,
    E_ShopGoldChangeAnimator = 18,

    /// <summary>(string page name, PanelBase page), as for the three keys that follow.</summary>
    E_PageBeginOpen = 19,
    E_PageOpened = 20,
    E_PageBeginClose = 21,
    E_PageClosed = 22,
    E_AfCallBack = 23,
    E_PlayerTagChange = 24,
    E_HotUpdateIapCfg = 25,
    E_UpdateTourPlayingScore = 26,

    /// <summary>bool: has focus.</summary>
    E_ApplicationFocus = 27,
    E_DailyLevelUnlocked = 28,
    E_DailySpyglassFinished = 29,
    E_RemoveAD = 30,
    E_ADConfigChange = 31,
    E_ADVideoStartPlay = 32,

    /// <summary>bool: after a won level.</summary>
    E_ADInterStartShow = 33,
    E_ADVideoStateChange = 34,
    E_AD_Video_Closed = 35,
    E_IsShowLeagueBtn = 36,
    E_TourSelfCellEnable = 37,
    E_TourNoNetworkEnable = 38,
    E_TourRefreshLeaderboardContent = 39,
    E_TourFinish = 40,

    /// <summary>(string answer, bool all answers found).</summary>
    E_AnswerFlyAndShowFinish = 43,
    E_GiftTipsShake = 44,
    E_FIREBASE_SYNC_SUCCESS = 45,
    E_GUIDE_TOUR_START = 46,
    E_GUIDE_TOUR_CUP = 47,
    E_GUIDE_TOUR_CHANGENAME = 48,
    E_LOADED_ONLINE_DB = 49,
    E_AchivimentSystemInitOk = 50,
    E_AchivimentStartUp = 51,
    E_AchivimentFirstDoing = 52,
    E_AchivimentProgress = 53,
    E_AchivimentComplete = 54,
    E_AchivimentOutDateRemove = 55,
    E_AchivimentSystemShutDown = 56,
    E_AchivimentRewarded = 57,

    /// <summary>A request that the open level key box offer its video for keys.</summary>
    E_TimeKeyChanged = 58,

    /// <summary>A request that the open daily key box offer its video for keys.</summary>
    E_DailyBoxRewardChanged = 59,
}
