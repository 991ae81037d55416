/*
 * Chooses the row and first column for a word that HorizontalInsert pushes in. FindRuns collects
 * the stretches of columns long enough to carry it; depending on the step, a filter then prefers
 * starts that spare free words or cut intact ones, and the map's shape picks among the results.
 * When no filter applies or it leaves nothing, the starts of the unfiltered runs serve instead.
 */
namespace Glyphfall.Game;

// Where a horizontal word goes.
public sealed partial class WordMap
{
    /// <summary>The side that this placement leans to.</summary>
    private GraphicType GetGraphic() => graphic switch
    {
        GraphicType.Rect => GraphicType.Middle,
        GraphicType.Concave => dice.Range(0, 2) == 0 ? GraphicType.Right : GraphicType.Left,
        _ => graphic,
    };

    private (int Row, int Col) GetHorInsertPos(int length)
    {
        List<RowRun> candidates = FindRuns(length);
        List<(int Row, int Col)> positions = [];
        if (curSteps == MapSteps.Free)
        {
            positions.AddRange(PositionsSparingFreeWords(candidates, length));
        }
        else if (continusWordLayout.Count >= answerNum)
        {
            positions.AddRange(PositionsCuttingIntactWords(candidates, length));
            if (positions.Count == 0 && curSteps == MapSteps.Line)
            {
                // Only the Line step insists on a cut. The attempt is now bad, yet the fallback
                // below still supplies a position.
                MarkBad();
            }
        }

        if (positions.Count == 0)
        {
            positions.AddRange(candidates.Select(run => (run.Row, run.Start)));
        }

        // The list is never empty here, because FindRuns gives at least the floor; MinBy and MaxBy
        // would throw on an empty list of tuples.
        return GetGraphic() switch
        {
            GraphicType.Left => positions.MinBy(position => position.Col),
            GraphicType.Middle => positions[dice.Range(0, positions.Count)],
            GraphicType.Right => positions.MaxBy(position => position.Col),
            _ => (0, 0),
        };
    }

    /// <summary>The runs above the floor that are long enough, highest first; failing any, the floor.</summary>
    private List<RowRun> FindRuns(int length)
    {
        List<RowRun> runs = [];
        for (int row = 1; row < MaxRows; row++)
        {
            runs.AddRange(RunsOn(row).Where(run => run.Length >= length));
        }

        runs.Reverse();
        return runs.Count > 0 ? runs : [new RowRun(0, 0, limitMaxCol)];
    }

    /// <summary>The stretches of columns that reach up to a row and are not yet full.</summary>
    private IEnumerable<RowRun> RunsOn(int row)
    {
        int start = 0;
        // Goes one past the last column to close a run that touches the right edge. With 4 columns
        // of heights 3, 3, 1 and 2, none full, row 2 yields columns 0-1 and then column 3.
        for (int col = 0; col <= limitMaxCol; col++)
        {
            if (!HasRoom(col, 1) || HeightOf(col) < row)
            {
                if (col > start)
                {
                    yield return new RowRun(row, start, col - start);
                }

                start = col + 1;
            }
        }
    }

    /// <summary>
    /// The lower bound, first, is the leftmost start inside the run from which the new word still
    /// reaches the upright one: 4 letters reaching column 5 start no earlier than 2.
    /// </summary>
    private IEnumerable<(int Row, int Col)> PositionsCuttingIntactWords(List<RowRun> candidates, int length) =>
        from word in continusWordLayout
        where !word.IsHorizontal
        from run in candidates
        where word.Row - word.Word.Length + 1 < run.Row && run.Row < word.Row
        where run.Start <= word.Col && word.Col < run.End
        let first = Math.Max(run.Start, word.Col - length + 1)
        select (run.Row, dice.Range(first, Math.Min(word.Col, run.End - length - 1)));

    private IEnumerable<(int Row, int Col)> PositionsSparingFreeWords(List<RowRun> candidates, int length) => candidates
        .Select(run => SpareFreeWords(run, length))
        .OfType<RowRun>()
        .Distinct()
        .Select(run => (run.Row, (int)dice.Range((float)run.Start, run.End - length)));

    /// <summary>What is left of a run beside the upright free words; null when that is too short.</summary>
    private RowRun? SpareFreeWords(RowRun run, int length)
    {
        foreach (WordLayout word in freeWordLayout)
        {
            if (word.IsHorizontal || run.Row <= word.Row || run.Row >= word.Row + word.Word.Length)
            {
                continue;
            }

            // The left part is tried first. For 3 letters on columns 0-7, an upright word at
            // column 5 leaves columns 0-4, and one at column 1 leaves columns 2-7. The next free
            // word is checked against what is left.
            if (run.Start < word.Col - length)
            {
                run = run with { Length = Math.Min(run.Length, word.Col - run.Start) };
            }
            else if (word.Col < run.End - length)
            {
                run = run with { Start = word.Col + 1, Length = run.End - word.Col - 1 };
            }
            else
            {
                return null;
            }
        }

        return run;
    }

    private readonly record struct RowRun(int Row, int Start, int Length)
    {
        /// <summary>
        /// Exclusive: a run of 3 from column 2 ends at 5.
        /// </summary>
        public int End => Start + Length;
    }
}
