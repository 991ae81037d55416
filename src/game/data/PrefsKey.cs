/*
 * Names the entries under which game state is saved, in two groups that belong to two different
 * stores. A constant is only a text and nothing ties it to its store, so the caller must pick the
 * accessor of the right group: DataMgr for the table, UPlayerPrefs for the preferences. A value
 * written through one is not found through the other. Constants may be renamed freely, but two in
 * the same store must not share a text, or they would overwrite each other's value.
 */
namespace Glyphfall.Game;

/// <summary>The names of saved values. Players' files hold these texts, so their spelling must not change.</summary>
public static partial class PrefsKey
{
    // Keys of the key-value table, read and written through DataMgr.
    public const string GUIDE_LEVELS_ACTIVE_S = "GuideLevelsActive";
    /// <summary>
    /// The ending _S belongs to the constant alone: this value is stored as GuideSwipeWord.
    /// </summary>
    public const string GUIDE_SWIPE_WORD_S = "GuideSwipeWord";
    public const string GUIDE_SHUFFLE_S = "GuideShuffle";
    public const string GUIDE_HINT_S = "GuideHint";
    public const string GUIDE_SPYGLASS_S = "GuideSpyglass";
    public const string GUIDE_EXTRA_S = "GuideExtra";
    public const string GUIDE_THEME_CAN_SHOW_S = "GuideThemeCanShow";
    public const string GUIDE_THEME_FIRST_UNLOCKED_S = "GuideThemeFirstUnlocked";
    public const string GUIDE_SHOP_CAN_SHOW_S = "GuideShopCanShow";
    public const string GUIDE_INTER_SHOWED_S = "GuideInterShowed";
    public const string GUIDE_RATE_SHOW_S = "GuideRateShow";
    public const string GUIDE_RATE_GOTO_STORE_S = "GuideRateGotoStore";
    public const string GUIDE_DAILY_LEVEL_UNLOCK = "GuideDailyLevelUnlock";
    public const string GUIDE_DAILY_LEVEL_GUIDE_STEP = "GuideDailyLevelGuideStep";
    public const string GUIDE_DAILY_LEVEL_GUIDE_FINISHED = "GuideDailyLevelGuideFinished";
    /// <summary>
    /// Kept in the table, whereas the similar IS_FB_LOGIN belongs to the preferences store.
    /// </summary>
    public const string IS_FB_REWARD_S = "IsFbReward";
    /// <summary>
    /// PlayerData reads this into AllLevelFinish, taking false when it is missing, and writes it
    /// back only when the flag changes. A true value makes loading look for the level after
    /// PlayLevel, so that a player who had finished everything goes on when levels are added.
    /// </summary>
    public const string FINISH_ALL_LEVELS = "FinishAllLevels";
    public const string INSTALL_APK_TIME_S = "InstallApkTime";
    public const string WORD_LOCAL_MAP_DATA = "WordLocalMapData";
    public const string WORD_LOCAL_LEVEL_DATA = "WordLocalLevelData";
    public const string LEVEL_START_TIME_S = "LevelStartTime";
    public const string LEVEL_START_GOLD_S = "LevelStartGold";
    public const string BQ_ONLY_ONE = "BQOnlyOne";
    /// <summary>
    /// The stored text keeps its underscores, so it cannot be derived from the pattern of the
    /// neighbouring keys.
    /// </summary>
    public const string Continue_Login_Times = "Continue_Login_Times";
    public const string PLAYER_LEAVE_TIMESTAMP = "PlayerLeaveTimestamp";
    public const string RECEIVED_RETURN_REWARD_IDS = "ReceivedReturnRewardIDs";
    public const string AD_FLY_ICON_LAST_APPEAR_TIME = "ADFlyIconLastAppearTime";
    public const string AD_FLY_ICON_APPEARED_TIMES = "ADFlyIconAppearedTimes";
    public const string AD_FLY_ICON_PLAY_TIMES = "ADFlyIconPlayTimes";

    // Keys of the preferences store, read and written through UPlayerPrefs.
    public const string IS_FB_LOGIN = "IsFbLogin";
    public const string NormalArchiveProgress = "NormalArchiveProgress";

    /// <summary>The place of a won level whose win the record does not hold yet, once the next level has begun.</summary>
    public const string WonArchiveProgress = "WonArchiveProgress";
    public const string DailyArchiveProgress = "DailyArchiveProgress";
    public const string PlayerTagOnLineData = "PlayerTagOnLineData";
    public const string LAST_SIGN_TIME_KEY = "LastSignTime";
    public const string LAST_STREAK_DATE = "LastStreakDate";
    public const string Gift_Is_Get = "GiftIsGet";
    public const string Total_Register = "TotalRegister";
    public const string WATCH_REWARD_AD_FROM = "WatchRewardAdFrom";
    public const string INSTALL_APP_LOCAL_TICK = "InstallAppLocalTick";
    public const string START_UP_TIMES = "StartUpTimes";
    /// <summary>
    /// The text has a For that the constant's name lacks.
    /// </summary>
    public const string NEW_USER_THIS_VERSION = "NewUserForThisVersion";
    public const string ENTER_FOREGROUND_TOTAL = "EnterForegroundTotal";
    public const string ENTER_FOREGROUND_TICK = "EnterForegroundTick";
    public const string ENTER_BACKGROUND_TICK = "EnterBackgroundTick";
    public const string ENTER_HOMEPAGE_TICK = "EnterHomePageTick";
    public const string ENTER_HIGHEST_NOR_LEVEL_TICK = "EnterHighestNormalLevelTick";
    /// <summary>
    /// Stored with Finis, not Finish; a respelled key would no longer find the values already
    /// saved.
    /// </summary>
    public const string FINISH_HIGHEST_NOR_LEVEL_TICK = "FinisHighestNormalLevelTick";
    public const string OPEN_SHOP = "OpenShop";
    public const string DAILY_BEHAVIOR = "DailyBehavior";
    /// <summary>
    /// The spelling Bouns is part of the saved key, as is Achiviment in IS_OPEN_NEW_ACHIVIMENT.
    /// </summary>
    public const string BOUNS_WORDS = "BounsWords";
    public const string USE_PROPS = "UseProps";
    public const string WATCH_ADS = "WatchAds";
    public const string PURCHASE = "Purchase";
    public const string IS_OPEN_NEW_ACHIVIMENT = "IsOpenNewAchiviment";
}
