using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>
/// A board reduced to what decides play: its columns from left to right, each from the bottom up. Empty columns
/// always close, so where the block stands on the board does not matter.
/// </summary>
public sealed class Stacks
{
    private const int ShortestRun = 3;
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly string[] columns;

    public Stacks(IEnumerable<string> columns) => this.columns = [.. columns.Where(column => column.Length > 0)];

    public IReadOnlyList<string> Columns => columns;

    /// <summary>The letter in a slot, or <see cref="LevelSource.EmptySlot"/>.</summary>
    public char this[int x, int y] =>
        (uint)x < columns.Length && (uint)y < columns[x].Length ? columns[x][y] : LevelSource.EmptySlot;

    private int Height => columns.Length == 0 ? 0 : columns.Max(column => column.Length);

    /// <summary>Reads rows of equal length that have no holes, top row first.</summary>
    public static Stacks FromRows(IReadOnlyList<string> rows) => new(Enumerable.Range(0, rows[0].Length)
        .Select(x => string.Concat(rows.Reverse().Select(row => row[x])).TrimEnd(LevelSource.EmptySlot)));

    public static Stacks From(WordMap attempt) => new(Enumerable.Range(0, attempt.MaxCols)
        .Select(x => string.Concat(Enumerable.Range(0, attempt.MaxRows).Select(y => attempt.Layout[y, x]?.Letter))));

    /// <summary>Every stretch of a line that is long enough to be judged as a word.</summary>
    public static IEnumerable<string> RunsIn(string line) =>
        from start in Enumerable.Range(0, line.Length)
        from length in Enumerable.Range(ShortestRun, Math.Max(line.Length - start - ShortestRun + 1, 0))
        select line.Substring(start, length);

    /// <summary>The rows that hold tiles, top row first, centred in a width as the game centres a new grid.</summary>
    public string[] ToRows(int width)
    {
        int margin = (width - columns.Length) / 2;
        return
        [
            .. Enumerable.Range(0, Height).Reverse()
                .Select(y => string.Concat(Enumerable.Range(-margin, width).Select(x => this[x, y]))),
        ];
    }

    /// <summary>Every unbroken line of tiles as the eye reads it: rightwards or downwards.</summary>
    public IEnumerable<string> Lines() => ToRows(columns.Length)
        .SelectMany(row => row.Split(LevelSource.EmptySlot, StringSplitOptions.RemoveEmptyEntries))
        .Concat(columns.Select(WordMap.ReverseString));

    /// <summary>Every place and direction in which one of the words can be swiped.</summary>
    public List<Swipe> FindSwipes(IEnumerable<string> words)
    {
        List<Swipe> swipes = [];
        foreach (string word in words)
        {
            for (int x = 0; x < columns.Length; x++)
            {
                for (int y = columns[x].IndexOf(word[0]); y >= 0; y = columns[x].IndexOf(word[0], y + 1))
                {
                    foreach ((int stepX, int stepY) in Steps)
                    {
                        var swipe = new Swipe(word, x, y, stepX, stepY);
                        if (Spells(swipe))
                        {
                            swipes.Add(swipe);
                        }
                    }
                }
            }
        }

        return swipes;
    }

    /// <summary>The board once the swiped tiles have gone, those above have fallen and the gaps have closed.</summary>
    public Stacks Without(Swipe swipe)
    {
        string[] next = [.. columns];
        int length = swipe.Word.Length;
        if (swipe.StepX == 0)
        {
            next[swipe.X] = next[swipe.X].Remove(Math.Min(swipe.Y, swipe.TileAt(length - 1).Y), length);
        }
        else
        {
            for (int index = 0; index < length; index++)
            {
                int x = swipe.TileAt(index).X;
                next[x] = next[x].Remove(swipe.Y, 1);
            }
        }

        return new Stacks(next);
    }

    public override string ToString() => string.Join('|', columns);

    private bool Spells(Swipe swipe)
    {
        for (int index = 1; index < swipe.Word.Length; index++)
        {
            (int x, int y) = swipe.TileAt(index);
            if (this[x, y] != swipe.Word[index])
            {
                return false;
            }
        }

        return true;
    }
}
