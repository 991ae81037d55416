namespace Glyphfall.Game;

// Where a vertical word goes.
public sealed partial class WordMap
{
    /// <summary>A leaning search starts on one of this many letters at its end of the word that it cuts.</summary>
    private const int EndLetters = 3;

    /// <summary>Longer words keep to their own half of the block when they divide it.</summary>
    private const int ShortWordLength = 4;

    /// <summary>The horizontal word to cut, once enough words are intact to spare one.</summary>
    private WordLayout? IntactHorizontalWord =>
        continusWordLayout.Count >= answerNum ? continusWordLayout.Find(cell => cell.IsHorizontal) : null;

    /// <summary>The columns from one to another, both included; none when the last lies behind the first.</summary>
    private static IEnumerable<int> Walk(int first, int last, int step)
    {
        for (int col = first; (last - col) * step >= 0; col += step)
        {
            yield return col;
        }
    }

    /// <summary>The columns below an end in pairs, moving away from a middle one and its right neighbour.</summary>
    private static IEnumerable<int> WalkOutwards(int middle, int end, bool rightFirst)
    {
        for (int left = middle, right = middle + 1; left >= 0 || right < end; left--, right++)
        {
            int[] pair = rightFirst ? [right, left] : [left, right];
            foreach (int col in pair.Where(col => col >= 0 && col < end))
            {
                yield return col;
            }
        }
    }

    private (int Row, int Col) GetInsertCol(int length)
    {
        if (MaxCols > 0)
        {
            GraphicType bias = GetGraphic();
            if (curSteps != MapSteps.Free && IntactHorizontalWord is { } word)
            {
                int row = dice.Range(
                    Math.Max(word.Row - length + 1, 0), Math.Min(word.Row, limitMaxRow - length + 1) + 1);
                if (FirstWithRoom(ColumnsCutting(word, bias), length) is int cutting)
                {
                    return (row, cutting);
                }
            }

            if (FirstWithRoom(ColumnsLeaning(bias), length) is int col)
            {
                return (dice.Range(0, HeightOf(col)), col);
            }

            MarkBad();
        }

        return (0, dice.Range(0, limitMaxCol));
    }

    private int? FirstWithRoom(IEnumerable<int> columns, int length) =>
        columns.Where(col => HasRoom(col, length)).Cast<int?>().FirstOrDefault();

    private IEnumerable<int> ColumnsCutting(WordLayout word, GraphicType bias)
    {
        int first = word.Col;
        int end = first + word.Word.Length;
        return bias switch
        {
            GraphicType.Left => Walk(dice.Range(first, first + EndLetters), end - 1, 1),
            GraphicType.Middle => WalkOutwards((first + end) / 2, end, rightFirst: true),
            GraphicType.Right => Walk(dice.Range(end - 1, end - 1 - EndLetters), first, -1),
            _ => [],
        };
    }

    private IEnumerable<int> ColumnsLeaning(GraphicType bias) => bias switch
    {
        GraphicType.Left => Walk(Math.Max(startCol - 1, 0), limitMaxCol - 1, 1),
        GraphicType.Middle => WalkOutwards((startCol + MaxCols) / 2, limitMaxCol, rightFirst: false),
        GraphicType.Right => Walk(Math.Min(limitMaxCol - 1, startCol + MaxCols), 0, -1),
        _ => [],
    };

    private int GetDevideCol(int length)
    {
        WordLayout? word = IntactHorizontalWord;
        int first = word?.Col ?? startCol;
        int end = first + (word?.Word.Length ?? MaxCols);
        int middle = end / 2;
        bool isLong = length > ShortWordLength;
        return GetGraphic() switch
        {
            GraphicType.Left => word is null ? dice.Range(first, isLong ? middle : end - 1) : first,
            GraphicType.Right => word is null ? dice.Range(isLong ? middle : first + 1, end) : end - 1,
            _ => Walk(first + 1, end - 2, 1).DefaultIfEmpty(0).MinBy(col => Math.Abs(HeightOf(col) - length)),
        };
    }
}
