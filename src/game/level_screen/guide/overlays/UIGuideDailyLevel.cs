/*
 * Walks the player through five saved steps, each with its own subset of Elements on show. Opening
 * restores the step from DataMgr, and events drive it from there: a bonus word moves step 1 to 2,
 * and an erased answer moves steps 1 to 3 on to 4. Steps 3 and 5 are entered through the public
 * ShowStep3 and CloseStep4. The finished flag is set when a spyglass reveals a letter at step 5,
 * while a completed level closes the guide at any step.
 */
namespace Glyphfall.Game;

/// <summary>The daily puzzle's tutorial. Its step is saved, so it resumes where the player left it.</summary>
public sealed class UIGuideDailyLevel : BoardGuide
{
    private const int FindBonusWordStep = 1;
    private const int SpyglassStep = 2;
    private const int FindAnswerStep = 3;
    private const int CarryOnStep = 4;
    private const int LastStep = 5;

    [Authored] private Node word1 = null!;
    [Authored] private Node word2 = null!;
    [Authored] private Node word2Arrow = null!;
    [Authored] private Node word2Hand = null!;
    [Authored] private Node tips1 = null!;
    [Authored] private Node tips2 = null!;
    [Authored] private Node tips3 = null!;
    [Authored] private Node tips4 = null!;
    [Authored] private Node tips5 = null!;
    private int mCurrentStep;
    /// <summary>
    /// True from a bonus word found at step 1 until the daily spyglass reports its end; the pause
    /// polls it.
    /// </summary>
    private bool mIsShowDailySpyglass;

    protected override IEnumerable<Node> Elements =>
        [word1, word2, word2Arrow, word2Hand, tips1, tips2, tips3, tips4, tips5];

    public void ShowStep3()
    {
        SaveStep(FindAnswerStep);

        // Showing the word afresh starts the hand and its path together.
        ShowOnly();
        ShowOnly(word2, word2Arrow, word2Hand, tips3);
    }

    public void CloseStep4()
    {
        // Step 5 starts with nothing new on show: tips5 waits for a spyglass that reveals a
        // letter.
        tips4.Active = false;
        SaveStep(LastStep);
    }

    protected override void OnOpened(bool pIsBack)
    {
        Board.isStrict = true;
        mCurrentStep = DataMgr.Instance.GetInt(PrefsKey.GUIDE_DAILY_LEVEL_GUIDE_STEP, FindBonusWordStep);
        ShowCurrentStep();
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFindExtraWord);
        EventDispatcher.AddEventListener<bool>(EventKey.E_DailySpyglassFinished, OnDailySpyglassFinished);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFindExtraWord);
        EventDispatcher.RemoveEventListener<bool>(EventKey.E_DailySpyglassFinished, OnDailySpyglassFinished);
        EventDispatcher.RemoveEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
    }

    protected override void OnAnswerErased(string answer)
    {
        // An answer found at step 1 or 2 skips the steps between and goes straight to 4; at 4 or 5
        // nothing changes.
        if (mCurrentStep <= FindAnswerStep)
        {
            SaveStep(CarryOnStep);
            PauseForFlight(ShowCurrentStep);
        }
    }

    private void ShowCurrentStep()
    {
        if (mCurrentStep == FindAnswerStep)
        {
            ShowStep3();
            return;
        }

        // Step 5 gives an empty list, so a guide resumed there stays blank until
        // OnDailySpyglassFinished shows tips5.
        ShowOnly(mCurrentStep switch
        {
            FindBonusWordStep => [word1, tips1],
            SpyglassStep => [word2, tips2],
            CarryOnStep => [tips4],
            _ => [],
        });
    }

    private void SaveStep(int step) =>
        DataMgr.Instance.SetInt(PrefsKey.GUIDE_DAILY_LEVEL_GUIDE_STEP, mCurrentStep = step);

    private void OnFindExtraWord(string word, bool horizontal, bool reversed, List<Cell> cells)
    {
        if (mCurrentStep == FindBonusWordStep)
        {
            // Saved before the pause, so leaving during the spyglass resumes at step 2, not 1.
            SaveStep(SpyglassStep);
            mIsShowDailySpyglass = true;
            PauseWhile(() => mIsShowDailySpyglass, ShowCurrentStep);
        }
    }

    private void OnDailySpyglassFinished(bool revealedLetter)
    {
        // Cleared even when no letter was revealed, or the pause begun by the bonus word would not
        // end.
        mIsShowDailySpyglass = false;
        if (revealedLetter && mCurrentStep == LastStep)
        {
            ShowOnly(tips5);
            DataMgr.Instance.SetBool(PrefsKey.GUIDE_DAILY_LEVEL_GUIDE_FINISHED, true);
        }
    }

    private void OnLevelSuccess(int wrongTimes) => Close();
}
