using static Glyphfall.Game.FirstReportUtility;

namespace Glyphfall.Game;

// The spyglass lights the guided answer a tile at a time, and finds it for the player with the last one.
public sealed partial class UiGameMenu
{
    private const string PromptTrailPath = "Effect/PromptTrail";
    private const float PromptTrailTime = 0.3f;
    private const float PromptCompleteTime = 0.2f;

    /// <summary>The lit tiles of <see cref="curAnswer"/> in letter order, so its count is the next letter.</summary>
    private readonly List<Cell> promptList = new(ConfigData.MAX_ROW_CELL_COUNT_I);
    private WordAnswer? curAnswer;

    public void OnPromptBtnClicked() => StartRoutine(PromptTask());

    public IEnumerator PromptTask()
    {
        PlaceHintAnswer();
        if (curAnswer is not { } answer)
        {
            yield break;
        }

        yield return InputLockManager.Instance.Holding(RevealNextTile(answer));
        ReportUse(FirstReport.gh_hint1_use1, FirstReport.gh_hint1_use2);
    }

    /// <summary>Takes up the guided answer, with those of its first tiles that are already lit.</summary>
    public void PlaceHintAnswer()
    {
        curAnswer = gameController.NextAnswer;
        promptList.Clear();
        if (curAnswer is not null)
        {
            promptList.AddRange(gameController.CellsOf(curAnswer).TakeWhile(cell => cell.HintFind));
        }
    }

    /// <summary>Lights the tiles again after a swipe over them, unless their word was the one found.</summary>
    public void SetPromptState(string? foundWord)
    {
        if (foundWord is not null && foundWord == curAnswer?.Answer)
        {
            ClearPromptState();
            return;
        }

        // Another word may have taken some of them with it.
        promptList.RemoveAll(cell => gameController.GetCell(cell.PosX, cell.PosY) != cell);
        promptList.ForEach(cell => cell.SetPromptActive(true));
    }

    public void ClearPromptState()
    {
        promptList.ForEach(cell => cell.SetPromptActive(false));
        promptList.Clear();
    }

    private IEnumerator RevealNextTile(WordAnswer answer)
    {
        List<Cell> cells = gameController.CellsOf(answer);
        if (promptList.Count < cells.Count)
        {
            yield return LightTile(cells[promptList.Count]);
        }

        if (promptList.Count == cells.Count)
        {
            yield return Engine.Wait.Seconds(PromptCompleteTime);

            // A second use may have overlapped this one, and taken the word.
            if (gameController.NextAnswer == answer)
            {
                gameController.HandleAnswer(answer.Orientation.IsHorizontal, cells, answer.Answer);
            }
        }

        gameController.SaveCurrentMapData(promptList);
    }

    private IEnumerator LightTile(Cell cell)
    {
        if (ResMgr.Instance.Instantiate(PromptTrailPath, Spyglass.Node, true) is { } trail)
        {
            trail.TweenWorldPosition(cell.Node.WorldPosition with { Z = trail.WorldPosition.Z }, PromptTrailTime)
                .OnComplete(() => After(PromptTrailTime, trail.Destroy));
        }

        yield return Engine.Wait.Seconds(PromptTrailTime);

        AudioManager.Instance.PlaySound(AudioName.hint);
        cell.SetPromptActive(true);
        promptList.Add(cell);
    }

    private TimerTrigger After(float seconds, Action action)
    {
        var timer = new TimerTrigger(seconds, action, this);
        timer.Run();
        return timer;
    }
}
