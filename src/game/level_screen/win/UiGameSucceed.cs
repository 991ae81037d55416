namespace Glyphfall.Game;

/// <summary>
/// The win screen, which is a part of the level screen and not a page. This file holds the order of its steps; the
/// bars, the keys and the Next button have a file each.
/// </summary>
public sealed partial class UiGameSucceed : Component
{
    public const float OPEN_ANIM_TIME = 1;
    public const float SLIDERS_INTERVAL = 0.25f;
    public const float SLIDERS_FINISH_WAIT_TIME = 0.25f;
    private const float DailySoundInterval = 0.5f;

    private static readonly int[] MilestoneLevels = [11, 22, 45, 50];
    private static readonly string[] RewardPages = [UiName.UI_GAME_REWARD_S, UiName.UI_BoxReward, UiName.UI_Cash];

    [Authored] private Label themeText = null!;
    [Authored] private Node progressCard = null!;
    [Authored] private Node replayTrophy = null!;
    [Authored] private Node leagueBtn = null!;
    [Authored] private Node achivimentRoot = null!;
    private GameSceneController controller = null!;
    private ChapterConfig? chapterCfg;
    private LevelConfig levelConfig = null!;
    private bool isNewLevel;
    private bool mIsShowingReward;

    private static PanelManager Pages => PanelManager.Instance;

    public static IEnumerator PlayDailyFinishSound()
    {
        AudioManager.Instance.PlaySound(AudioName.progress_appear);
        yield return Wait.Seconds(DailySoundInterval);
        AudioManager.Instance.PlaySound(AudioName.progress_increase);
        yield return Wait.Seconds(DailySoundInterval);
        AudioManager.Instance.PlaySound(AudioName.progress_full);
    }

    public void Init(GameSceneController scene, ChapterConfig? chapter, LevelConfig level, bool isNew)
    {
        (controller, chapterCfg, levelConfig, isNewLevel) = (scene, chapter, level, isNew);
        Node.Active = true;
        themeText.Text = scene.Data.Theme.ToUpperInvariant();
        nextButton.Node.Active = nextButtonEffect.Active = leagueBtn.Active = achivimentRoot.Active = false;
        (progressCard.Active, replayTrophy.Active) = (isNew, !isNew);
        if (isNew)
        {
            InitLevelGiftSlider();
            InitThemeSlider();
            InitBoxKey();
        }
    }

    /// <summary>Plays the screen out. The caller holds one count of the input lock meanwhile.</summary>
    public IEnumerator Open()
    {
        yield return Wait.Seconds(OPEN_ANIM_TIME);
        if (isNewLevel)
        {
            LogAFEvent();
            yield return FillChapterBar();
            yield return Wait.Seconds(SLIDERS_INTERVAL);
            if (!mThemeCollected)
            {
                yield return FillThemeBar();
            }

            yield return RefreshKeys();
            yield return Wait.Seconds(SLIDERS_FINISH_WAIT_TIME);
            yield return IgnoringFaults(CashPage());
        }

        yield return ShowNextButton();
    }

    /// <summary>Waits as for a reward page, for one that somebody else opens.</summary>
    public IEnumerator ShowMedalReward() => WaitForReward(pageIsOpening: true);

    public void SetAchivimentState() =>
        achivimentRoot.Active = UPlayerPrefs.GetBool(PrefsKey.IS_OPEN_NEW_ACHIVIMENT, false);

    private static bool AnyRewardPageIsOpen() =>
        Array.Exists(RewardPages, static name => Pages.GetActivePage(name) is not null);

    private void LogAFEvent()
    {
        if (MilestoneLevels.Contains(levelConfig.LevelId))
        {
            App.Service<IInstallTracker>().SendEvent($"af_complete_{levelConfig.LevelId}lv");
        }
    }

    /// <summary>Runs a routine, and those that it waits for, up to the first fault, which is logged.</summary>
    private static IEnumerator IgnoringFaults(IEnumerator routine)
    {
        // The frame loop unwinds only what it holds, and a routine cut short must still run its own finally.
        using var unwinding = routine as IDisposable;
        while (true)
        {
            object? step;
            try
            {
                if (!routine.MoveNext())
                {
                    yield break;
                }

                step = routine.Current is IEnumerator inner ? IgnoringFaults(inner) : routine.Current;
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
                yield break;
            }

            yield return step;
        }
    }

    private IEnumerator CashPage()
    {
        if (ConfigData.CashEnable && CashManager.Instance.OpenUICash())
        {
            yield return WaitForReward();
        }
    }

    /// <summary>
    /// Lends the input to the player until the last reward page has closed. A page that has not opened by now does not
    /// count, unless the caller knows it to be on its way.
    /// </summary>
    private IEnumerator WaitForReward(bool pageIsOpening = false)
    {
        PanelManager pages = Pages;
        mIsShowingReward = pageIsOpening || AnyRewardPageIsOpen();
        pages.RegisterUiClosedEvent(OnPageClosed);
        pages.SetTransparentShadowActive(false);
        try
        {
            // A bonus-word or offerwall reward can open beside ours, or wait its turn behind it.
            yield return Wait.Until(() => !mIsShowingReward && !AnyRewardPageIsOpen());
        }
        finally
        {
            // Also when the sequence is cut short, for its owner then releases the count that it took.
            pages.SetTransparentShadowActive(true);
            pages.UnRegisterUiClosedEvent(OnPageClosed);
        }
    }

    private void OnPageClosed(string pageName, PanelBase page)
    {
        if (RewardPages.Contains(pageName))
        {
            mIsShowingReward = AnyRewardPageIsOpen();
        }
    }
}
