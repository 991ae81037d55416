namespace Glyphfall.Game;

/// <summary>A tutorial that the player follows on the real board, a step at a time.</summary>
public abstract class BoardGuide : PanelBase
{
    /// <summary>Longer than any animation that a step waits for; one that never ends must not keep the lock.</summary>
    private const float LongestPause = 6;

    protected static GameController Board => GameSceneController.Instance.GameController;

    protected bool mWordIsFlying { get; private set; }

    /// <summary>Everything that a step can show.</summary>
    protected abstract IEnumerable<Node> Elements { get; }

    protected abstract void OnAnswerErased(string answer);

    protected void ShowOnly(params Node[] shown)
    {
        foreach (Node element in Elements)
        {
            element.Active = shown.Contains(element);
        }
    }

    /// <summary>Clears the overlay and locks input while something plays on the board.</summary>
    protected void PauseWhile(Func<bool> isPlaying, Action nextStep)
    {
        StartRoutine(InputLockManager.Instance.Holding(Steps()));

        IEnumerator Steps()
        {
            ShowOnly();
            for (float waited = 0; isPlaying() && waited < LongestPause; waited += Time.Delta)
            {
                yield return null;
            }

            nextStep();
        }
    }

    protected void PauseForFlight(Action nextStep)
    {
        mWordIsFlying = true;
        PauseWhile(() => mWordIsFlying, nextStep);
    }

    protected override void RegisterEvents()
    {
        Board.RegisterAnswerEliminatedAction(OnAnswerEliminated);
        EventDispatcher.AddEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerFlown);
    }

    protected override void UnregisterEvents()
    {
        Board.UnRegisterAnswerEliminatedAction(OnAnswerEliminated);
        EventDispatcher.RemoveEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerFlown);
    }

    protected override void OnBeginClose() => StopAllRoutines();

    private void OnAnswerEliminated(string answer, List<Cell> cells, int levelId) => OnAnswerErased(answer);

    private void OnAnswerFlown(string answer, bool allFound) => mWordIsFlying = false;
}
