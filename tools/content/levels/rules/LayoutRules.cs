using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>What a level's grid and layout must satisfy.</summary>
public static class LayoutRules
{
    public const int SmallestGrid = 6;
    public const int LargestGrid = ConfigData.MAX_COLUMN_CELL_COUNT_I;

    /// <summary>From this level on, at least one answer must wait for others to go.</summary>
    public const int FirstTangledLevel = 11;

    private const int MostPercentFilled = 60;

    /// <summary>The first rule that the layout breaks, or null.</summary>
    public static string? FaultOf(LevelSource level, Vocabulary vocabulary) =>
        GridFault(level) ?? TileFault(level) ?? PlayFault(level, Stacks.FromRows(level.Layout), vocabulary);

    /// <summary>The game regenerates the grid on every shuffle and replay, which fails in a cramped one.</summary>
    public static string? GridFault(LevelSource level)
    {
        // A grid with more rows than columns is scaled to a height that the level screen does not have.
        if (level.Columns != level.Rows || level.Columns is < SmallestGrid or > LargestGrid)
        {
            return $"the grid must be a square of {SmallestGrid} to {LargestGrid}";
        }

        if (level.Words.FirstOrDefault(word => word.Length >= level.Rows) is { } word)
        {
            return $"{word} must be shorter than the grid is high";
        }

        return level.LetterCount * 100 > level.Columns * level.Rows * MostPercentFilled
            ? $"the answers fill more than {MostPercentFilled}% of the grid"
            : null;
    }

    private static string? TileFault(LevelSource level)
    {
        IReadOnlyList<string> rows = level.Layout;
        if (rows.Count == 0 || rows.Count > level.Rows || rows.Any(row => row.Length != level.Columns))
        {
            return $"the layout must have 1 to {level.Rows} rows of {level.Columns} slots";
        }

        IEnumerable<char> tiles = string.Concat(rows).Where(IsTile);
        if (!tiles.Order().SequenceEqual(string.Concat(level.Words).Order()))
        {
            return "the tiles are not exactly the answers' letters";
        }

        bool floats = rows.Zip(rows.Skip(1), (above, below) => above.Zip(below))
            .Any(slots => slots.Any(slot => IsTile(slot.First) && !IsTile(slot.Second)));
        return floats || !rows[^1].Trim(LevelSource.EmptySlot).All(IsTile) ? "the layout has a hole" : null;
    }

    private static string? PlayFault(LevelSource level, Stacks board, Vocabulary vocabulary)
    {
        string[] open = [.. board.FindSwipes(level.Words).Select(swipe => swipe.Word).Distinct()];
        if (level.Number == 1 && !open.SequenceEqual(WordRules.TutorialWords.Take(1)))
        {
            return $"the tutorial needs {WordRules.TutorialWords[0]}, and nothing else, to be swiped first";
        }

        if (level.Number >= FirstTangledLevel && open.Length == level.Words.Count)
        {
            return "every answer can be swiped from the start";
        }

        if (Eyesore(level, board, vocabulary) is { } eyesore)
        {
            return $"the layout spells {eyesore}";
        }

        return Solver.FindDeadEnd(board, level.Words) is { } swipes
            ? $"dead end after [{string.Join(", ", swipes.Select(swipe => swipe.Word))}]"
            : null;
    }

    /// <summary>A run that is part of an answer, as in GRAPE, cannot be helped.</summary>
    private static string? Eyesore(LevelSource level, Stacks board, Vocabulary vocabulary) => board.Lines()
        .SelectMany(line => vocabulary.UnwantedIn(line).Concat(vocabulary.UnwantedIn(WordMap.ReverseString(line))))
        .FirstOrDefault(run => !level.Words.Any(word => $"{word} {WordMap.ReverseString(word)}".Contains(run)));

    private static bool IsTile(char slot) => slot != LevelSource.EmptySlot;
}
