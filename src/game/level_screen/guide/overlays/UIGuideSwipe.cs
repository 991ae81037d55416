namespace Glyphfall.Game;

/// <summary>The first level's tutorial: a hand traces each of its two words until the player swipes it.</summary>
public sealed class UIGuideSwipe : BoardGuide
{
    public const string WORD_1 = "FINGER";
    public const string WORD_2 = "SWIPE";
    public const string WORD_1B = "EAST";
    public const string WORD_2B = "NORTH";

    /// <summary>The scale of the tiles for which the hand is drawn.</summary>
    private const float DrawnCellScale = 1.2f;

    [Authored] private Node word1 = null!;
    [Authored] private Node word2 = null!;
    [Authored] private Node word1B = null!;
    [Authored] private Node word2B = null!;
    [Authored] private Node gotItButton = null!;
    [Authored] private Node shadow = null!;
    [Authored] private Node text1 = null!;
    [Authored] private Node text2 = null!;
    [Authored] private Node text3 = null!;
    [Authored] private Node text1B = null!;
    [Authored] private Node text2B = null!;

    protected override IEnumerable<Node> Elements =>
        [word1, word2, word1B, word2B, gotItButton, shadow, text1, text2, text3, text1B, text2B];

    public void ShowGotItButton() => Close();

    protected override void OnBeginOpen(bool pIsBack)
    {
        ShowOnly();
        float scale = (Board.MapSizeConfig?.CellScale ?? DrawnCellScale) / DrawnCellScale;
        word1.LocalScale = word2.LocalScale = word1B.LocalScale = word2B.LocalScale = new Vector3(scale);
        ShowWord1();
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_SWIPE_SHOW);
        Board.isStrict = true;
    }

    protected override void OnAnswerErased(string answer)
    {
        if (answer is WORD_1 or WORD_1B)
        {
            PauseForFlight(ShowWord2);
            return;
        }

        DataMgr.Instance.SetBool(PrefsKey.GUIDE_SWIPE_WORD_S, false);
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_SWIPE_FINISH);
        Close();
    }

    private void ShowWord1()
    {
        if (!TryShow(WORD_1, word1, text1))
        {
            ShowWord2();
        }
    }

    private void ShowWord2()
    {
        if (!TryShow(WORD_2, word2, text2))
        {
            StartRoutine(CloseAfterThisFrame());
        }
    }

    private bool TryShow(string answer, Node word, Node text)
    {
        // A replay lays the level out anew, so the word is looked up rather than taken to be in its usual place.
        if (!Board.InNotFoundAnswer(answer)
            || Board.FindAllAnswer().Find(each => each.Answer == answer) is not { } place)
        {
            return false;
        }

        word.Get<UIGuideSwipeWord>().Trace(Board.CellsOf(place));
        ShowOnly(word, text, gotItButton);
        return true;
    }

    /// <summary>Closing from within the first step of opening would leave the page's handlers registered.</summary>
    private IEnumerator CloseAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        Close();
    }
}
