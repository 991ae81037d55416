using Glyphfall.Engine;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

// From a won level to the next one.
public sealed partial class Driver
{
    private const double LongestWinSequence = 90;

    /// <summary>The win screen's button, which is inactive until the sequence nears its end.</summary>
    public Node NextButton => LevelScreen.Node.Child("Panel/UIGameSucceed/Next");

    /// <summary>Answers each page that follows a win, declining videos, until the Next button can be tapped.</summary>
    /// <returns>The names of those pages, in order.</returns>
    public IReadOnlyList<string> FinishWin()
    {
        Node next = NextButton;
        List<string> met = [];
        WaitUntil(Step, LongestWinSequence, "the Next button");
        return met;

        bool Step()
        {
            string page = PanelManager.Instance.GetCurrentUIName();
            if (page != UiName.UI_GAME_MENU_S && InputLockManager.Instance.mLockTimes == 0)
            {
                met.Add(page);
                DismissPage();
            }

            return next.ActiveInTree && CanTap(next);
        }
    }

    /// <summary>Taps the Next button and nothing else.</summary>
    public void TapNext() => TapWhenReady("UIGameSucceed/Next");

    /// <summary>Goes from a win to the next board, past any prompt or ad; after the last level, home.</summary>
    public void NextLevel()
    {
        FinishWin();
        Tap(NextButton);
        if (CommonMethod.AllLevelFinish)
        {
            return;
        }

        if (PanelManager.Instance.GetCurrentUIName() == UiName.UI_RATE_S)
        {
            DismissPage();
        }

        Frames(2);
        if (AdIsShowing)
        {
            CloseAd();
        }

        WaitForBoard();
    }

    /// <summary>Leaves the current pop-up by its own controls, and waits until it has begun to close.</summary>
    public void DismissPage()
    {
        string name = PanelManager.Instance.GetCurrentUIName();
        PanelBase page = PanelManager.Instance.GetActivePage(name) ?? throw new PlaytestException("No page is open.");
        if (name == UiName.UI_GAME_REWARD_S)
        {
            ClaimReward();
            return;
        }

        if (page is KeyBoxPanel)
        {
            LeaveKeyBox();
            return;
        }

        TapWhenReady(page is OneTimeGuide ? $"{name}/Panel/Card/Close" : $"{name}/Panel/Close");
        WaitUntil(() => !page.isOpen, what: $"'{name}' to close");
    }
}
