/*
 * Turns an accepted run into a new state of the grid, the word lists and the counters.
 * HandleAnswer sets the order: tiles are erased and their columns settled, then the shadows are
 * placed, and only then do both halves close up, because that step takes an empty bottom slot for
 * an empty column. cellArray, PosX and PosY change at once, while the animations catch up later.
 * Saving and the search for the next answer then work on the settled grid.
 */
namespace Glyphfall.Game;

// Accepting an answer: its tiles go, the rest fall, and empty columns close toward the middle.
public sealed partial class GameController
{
    private const float EraseTime = 1.2f;

    private int middleX;
    private Action<string, List<Cell>, int>? onAnswerEliminated;

    /// <summary>The callback gets each erased answer, its tiles and the level id.</summary>
    public void RegisterAnswerEliminatedAction(Action<string, List<Cell>, int> action) => onAnswerEliminated += action;

    public void UnRegisterAnswerEliminatedAction(Action<string, List<Cell>, int> action) =>
        onAnswerEliminated -= action;

    public void HandleAnswer(bool horizontal, List<Cell> cells, string word)
    {
        Guideanswer = 0;
        double elapsed = TakeSearchTime();
        RecordSolveTime(word, elapsed);
        AnswerThisTime++;

        DropSwipe();
        DropWaitingCells();
        if (horizontal)
        {
            EraseHorizontalCells(cells);
        }
        else
        {
            EraseVerticalCells(cells);
        }

        AnswerList.Remove(word);
        FoundAnswerList.Add(word);
        // The shadows go to their own columns first, since ShiftColumn then slides them by a
        // relative distance along with the tiles.
        UpdateCellShadows();
        RemoveEmptyColumn();

        onAnswerEliminated?.Invoke(word, cells, GameLevelData.LevelCfgId);
        Menu.ShowInterjection(ContinueTime, elapsed);
        Menu.SetPromptState(word);
        SaveCurrentMapData(null);
        FindNextAnswer();
        if (AnswerList.Count == 0)
        {
            GameSucceed();
        }
    }

    public void EraseHorizontalCells(List<Cell> cells)
    {
        foreach (Cell cell in cells)
        {
            Erase(cell);
            SettleColumn(cell.PosX);
        }
    }

    /// <summary>
    /// Erasing the whole run before settling lets the tiles above fall in one move: with rows 1 to
    /// 3 gone, row 4 drops three rows to row 1. The list must not be empty.
    /// </summary>
    public void EraseVerticalCells(List<Cell> cells)
    {
        cells.ForEach(Erase);
        SettleColumn(cells[0].PosX);
    }

    public void RemoveEmptyColumn()
    {
        CloseColumns(middleX, outward: -1);
        CloseColumns(middleX + 1, outward: 1);
    }

    public void GameSucceed()
    {
        continuousLevelNum++;
        EventDispatcher.TriggerEvent(EventKey.E_LevelSuccess, WrongTimesTotal);
        AudioManager.Instance.PlaySound(AudioName.game_succeed);
        FoundAnswerList.Clear();
        sceneController.Succeed(ContinueTime, MaxContinueTime, EliminateTime, ExtraWordCount);
        StatisticsUtils.Instance.OnFinshedLevel(GameLevelData.LevelCfgId, WrongTimesTotal, UsePropTimesTotal);
        FirebaseSystem.Instance.LogEvent("LEVEL_END");
    }

    private void Erase(Cell cell)
    {
        // The slot is free at once, but the node lives on for EraseTime so that its animation can
        // play. The tile keeps its old PosX and PosY, which callbacks can still read.
        cellArray[cell.PosX, cell.PosY] = null;
        cell.Node.MoveToFront();
        cell.PlayAnim(Cell.CellAnim.Erase);
        new TimerTrigger(EraseTime, () => ResMgr.Instance.UnloadCellPrefab(cell.Node), this).Run();
    }

    private void SettleColumn(int column)
    {
        int floor = 0;
        for (int row = 0; row < Rows; row++)
        {
            if (cellArray[column, row] is not { } cell)
            {
                continue;
            }

            if (row > floor)
            {
                cell.MoveDown(Geometry.CellHeight * (row - floor));
                MoveToSlot(cell, column, floor);
            }

            floor++;
        }
    }

    /// <summary>Walks one half of the board outward, pulling each stack in by the empty columns passed.</summary>
    private void CloseColumns(int first, int outward)
    {
        // On the left half outward is -1, so each empty column adds 1 to shift: with middleX 3 and
        // column 2 empty, column 1 moves to 2 and column 0 to 1.
        int shift = 0;
        for (int column = first; column is >= 0 and < Columns; column += outward)
        {
            if (cellArray[column, 0] is null)
            {
                shift -= outward;
            }
            else if (shift != 0)
            {
                ShiftColumn(column, shift);
            }
        }
    }

    private void ShiftColumn(int column, int shift)
    {
        float distance = Geometry.CellWidth * shift;
        foreach (Cell cell in Line(column, 0, WordOrientation.Up))
        {
            cell.MoveRight(distance);
            MoveToSlot(cell, column + shift, cell.PosY);
        }

        // The shadow slides but keeps its index, until UpdateCellShadows puts it back under its
        // own column.
        if (column < CellShadows.Length)
        {
            MoveShadowRight(CellShadows[column], distance);
        }
    }

    private void MoveToSlot(Cell cell, int column, int row)
    {
        // The old slot is cleared while PosX and PosY still name it.
        cellArray[cell.PosX, cell.PosY] = null;
        (cell.PosX, cell.PosY) = (column, row);
        cellArray[column, row] = cell;
    }
}
