namespace Glyphfall.Game;

// Once the letter hint has been used in a level, white frames mark the slots of the words that can be swiped now.
public sealed partial class UiGameMenu
{
    public float Hint3WhiteFrameMoveAfterFindAnswer { get; set; } = 0.5f;

    public void OnShuffle() => TryMoveWhiteFrame();

    public void TryMoveWhiteFrame() => UpdateWhiteFrames(show: true, hide: true);

    public void ShowWhiteFrame() => UpdateWhiteFrames(show: true, hide: false);

    public void HideWhiteFrame() => UpdateWhiteFrames(show: false, hide: true);

    /// <summary>Where the frames that are on stand in their breath, so that new ones can join in step.</summary>
    public void GetBreathWhiteFrameCurSpace(out Vector2 startSpace, out bool isEnlarge)
    {
        foreach (TextBgAdapter slot in AnswerBoard.TextBgAdapters().Values)
        {
            if (slot.GetBreathWhiteFrameCurWidth(out startSpace, out isEnlarge))
            {
                return;
            }
        }

        (startSpace, isEnlarge) = (Vector2.Zero, true);
    }

    public IEnumerator MoveWhiteFrameAfterFindAnswerTask()
    {
        yield return Engine.Wait.Seconds(WordFlyAnimTime);
        HideWhiteFrame();
        yield return Engine.Wait.Seconds(Hint3WhiteFrameMoveAfterFindAnswer);
        ShowWhiteFrame();
    }

    private void UpdateWhiteFrames(bool show, bool hide)
    {
        if (!gameController.IsHint3UsedInThisLevel)
        {
            return;
        }

        GetBreathWhiteFrameCurSpace(out Vector2 space, out bool isEnlarge);
        List<string> swipeable = SwipeableWords();
        foreach ((string word, TextBgAdapter slot) in AnswerBoard.TextBgAdapters())
        {
            if (show && swipeable.Contains(word))
            {
                slot.ShowWhiteFrame(space.X, space.Y, isEnlarge);
            }
            else if (hide && !swipeable.Contains(word))
            {
                slot.HideWhiteFrame();
            }
        }
    }
}
