/*
 * Turns level, page, theme, advert and bonus-word events into tutorial pages or saved flags that
 * mark one as due. Init must run first: it subscribes the handlers, leaving out those whose
 * one-time flag is already spent, and settles the rate conditions. Some handlers queue a page at
 * once; others set a flag that OnPageOpened, TryShowShopGuide or NeedShowRate reads later. Level
 * and shop tutorials go through OpenGuideUI, which waits for the level screen.
 */
using ConstantID = Glyphfall.Game.ConstantData.ConstantID;

namespace Glyphfall.Game;

/// <summary>Decides when a tutorial or the rate prompt is due. It remembers through the player's flags.</summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    /// <summary>
    /// Ties a level, looked up by its constant, to the flag and page of its tutorial. A flag never
    /// saved counts as pending, and this class only reads these flags.
    /// </summary>
    private static readonly (ConstantID Level, string PendingFlag, string Page)[] LevelLessons =
    [
        (ConstantID.E_Swipe_Level, PrefsKey.GUIDE_SWIPE_WORD_S, UiName.UI_GUIDE_SWIPE_S),
        (ConstantID.E_Shuffle_Level, PrefsKey.GUIDE_SHUFFLE_S, UiName.UI_GUIDE_SHUFFLE_S),
        (ConstantID.E_Hint_Level, PrefsKey.GUIDE_HINT_S, UiName.UI_GUIDE_HINT_S),
        (ConstantID.E_Spyglass_Level, PrefsKey.GUIDE_SPYGLASS_S, UiName.UI_GUIDE_SPYGLASS_S),
    ];

    /// <summary>
    /// Both rate fields keep these defaults when the player has already gone to the store, since
    /// Init then skips PrepareRate, and OnLevelSuccess asks for nothing.
    /// </summary>
    private bool mRateUnlocked;
    private List<int> mRateShowLevels = [];

    private static DataMgr Data => DataMgr.Instance;
    private static PanelManager Pages => PanelManager.Instance;
    private static bool LevelLessonsActive => Data.GetBool(PrefsKey.GUIDE_LEVELS_ACTIVE_S, true);
    private static bool BonusLessonPending => Data.GetBool(PrefsKey.GUIDE_EXTRA_S, true);
    private static bool WentToStore => Data.GetBool(PrefsKey.GUIDE_RATE_GOTO_STORE_S, false);
    private static bool LevelScreenIsCurrent => Pages.GetCurrentUIName() == UiName.UI_GAME_MENU_S;

    public void Init()
    {
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, OnLevelStartAnimFinish);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
        Pages.RegisterUiOpenedEvent(OnPageOpened);

        // OnThemeUnlocked sets this flag and unsubscribes itself, so the first unlock is handled
        // once, across launches too.
        if (!Data.GetBool(PrefsKey.GUIDE_THEME_FIRST_UNLOCKED_S, false))
        {
            EventDispatcher.AddEventListener<int>(EventKey.E_UnlockTheme, OnThemeUnlocked);
        }

        if (!Data.GetBool(PrefsKey.GUIDE_INTER_SHOWED_S, false))
        {
            EventDispatcher.AddEventListener<bool>(EventKey.E_ADInterStartShow, OnInterStartShow);
        }

        if (!WentToStore)
        {
            PrepareRate();
        }

        if (BonusLessonPending)
        {
            EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(
                EventKey.E_FindExtraWord, OnExtraWordFound);
        }
    }

    public bool NeedShowRate() => Data.GetBool(PrefsKey.GUIDE_RATE_SHOW_S, false);

    /// <summary>Switches the level tutorials off for good once the player is past the last of their levels.</summary>
    public void CheckLevelGuidActive()
    {
        // The comparison is strict: with a finish level of 12, the tutorials stay on at level 12
        // and go off at 13.
        if (LevelLessonsActive && Data.GetConstantData[ConstantID.E_Guide_Finish_Level] < DataMgr.Player.CurrentLevel)
        {
            Data.SetBool(PrefsKey.GUIDE_LEVELS_ACTIVE_S, false);
        }
    }

    public void TryShowShopGuide()
    {
        // OnInterStartShow sets this flag when an advert first starts. It is not cleared here.
        if (Data.GetBool(PrefsKey.GUIDE_SHOP_CAN_SHOW_S, false))
        {
            OpenGuideUI(UiName.UI_GUIDE_SHOP_S);
        }
    }

    /// <summary>Queues a page over the level screen, as soon as that is the current page.</summary>
    public void OpenGuideUI(string pageName)
    {
        if (LevelScreenIsCurrent)
        {
            Pages.AddOpenTask(pageName);
        }
        else
        {
            Pages.RegisterUiClosedEvent(OnPageClosed);
        }

        void OnPageClosed(string closedName, PanelBase closed)
        {
            // Closing one page may reveal another that is not the level screen, so the handler
            // stays registered until the right one is current. It then removes itself, so that
            // later closings do not queue the page again.
            if (LevelScreenIsCurrent)
            {
                Pages.UnRegisterUiClosedEvent(OnPageClosed);
                Pages.AddOpenTask(pageName);
            }
        }
    }

    /// <summary>Settled once for each launch, so nobody is asked in the sitting in which they began.</summary>
    private void PrepareRate()
    {
        UISystemConfig? row = PanelFactory.GetPageConfig(UiName.UI_RATE_S);
        if (row is null)
        {
            Log.Error("DataManager.Instance.SelectConfigById<UiLayerConfig>(UiName.UI_RATE_S) return null!");
        }

        ConstantData constants = Data.GetConstantData;
        // Without a row there is no level to compare, so the prompt counts as unlocked.
        mRateUnlocked = row is null || DataMgr.Player.CurrentLevel >= row.LevelID;
        mRateShowLevels = [constants[ConstantID.E_RateLev_20], constants[ConstantID.E_RateLev_10]];
    }

    private void OnLevelStartAnimFinish()
    {
        int level = DataMgr.Player.PlayLevel;
        // FindIndex gives -1 for a level without a tutorial, so the test of lesson below must come
        // before the table is indexed.
        int lesson = Array.FindIndex(LevelLessons, each => Data.GetConstantData[each.Level] == level);
        if (LevelLessonsActive && lesson >= 0 && Data.GetBool(LevelLessons[lesson].PendingFlag, true))
        {
            OpenGuideUI(LevelLessons[lesson].Page);
        }
    }

    private void OnLevelSuccess(int wrongTimes)
    {
        // WentToStore is read afresh, because the player may have gone to the store since Init.
        // This only marks the prompt as due; UIRate lowers the flag when it opens.
        if (mRateUnlocked && !WentToStore && mRateShowLevels.Contains(DataMgr.Player.PlayLevel))
        {
            Data.SetBool(PrefsKey.GUIDE_RATE_SHOW_S, true);
        }

        CheckLevelGuidActive();
    }

    private void OnPageOpened(string pageName, PanelBase page)
    {
        // The flag is only read here, so each opening of the home page queues the tutorial until
        // the flag is cleared.
        if (pageName == UiName.UI_HOME_PAGE_S && Data.GetBool(PrefsKey.GUIDE_THEME_CAN_SHOW_S, false))
        {
            Pages.AddOpenTask(UiName.UI_GUIDE_THEME_S);
        }
    }

    private void OnThemeUnlocked(int themeId)
    {
        // The first flag makes the tutorial due on the home page; the second keeps Init from
        // subscribing this handler again.
        Data.SetBool(PrefsKey.GUIDE_THEME_CAN_SHOW_S, true);
        Data.SetBool(PrefsKey.GUIDE_THEME_FIRST_UNLOCKED_S, true);
        EventDispatcher.RemoveEventListener<int>(EventKey.E_UnlockTheme, OnThemeUnlocked);
    }

    private void OnInterStartShow(bool afterWin)
    {
        Data.SetBool(PrefsKey.GUIDE_SHOP_CAN_SHOW_S, true);
        Data.SetBool(PrefsKey.GUIDE_INTER_SHOWED_S, true);
        EventDispatcher.RemoveEventListener<bool>(EventKey.E_ADInterStartShow, OnInterStartShow);
    }

    private void OnExtraWordFound(string word, bool horizontal, bool reversed, List<Cell> cells)
    {
        // The flag is checked again because it may have changed since Init. A word found in the
        // daily game leaves the listener in place, so a later one in a normal level can still
        // bring up the tutorial.
        if (DataMgr.Player.PlayLevel != ConfigData.DAILY_GAME_START_ID && BonusLessonPending)
        {
            Pages.AddOpenTask(UiName.UI_GUIDE_EXTRA_WORD_S);
            EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(
                EventKey.E_FindExtraWord, OnExtraWordFound);
        }
    }
}
