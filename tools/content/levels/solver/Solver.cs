namespace Glyphfall.Content;

/// <summary>Plays a board in every order, taking each answer at every place where it can be swiped.</summary>
public static class Solver
{
    /// <summary>Swipes after which answers remain but none can be swiped; null when every order wins.</summary>
    public static List<Swipe>? FindDeadEnd(Stacks board, IReadOnlyList<string> words) =>
        FindEnding(board, words, won: false, seen: []);

    /// <summary>Swipes that find every answer; null when no order does.</summary>
    public static List<Swipe>? FindWin(Stacks board, IReadOnlyList<string> words) =>
        FindEnding(board, words, won: true, seen: []);

    private static List<Swipe>? FindEnding(Stacks board, IReadOnlyList<string> words, bool won, HashSet<string> seen)
    {
        // Anagrams can leave the same tiles with different answers, so both make up a position.
        if (!seen.Add($"{board} {string.Join(' ', words)}"))
        {
            return null;
        }

        List<Swipe> swipes = board.FindSwipes(words);
        if (swipes.Count == 0)
        {
            return words.Count == 0 == won ? [] : null;
        }

        foreach (Swipe swipe in swipes)
        {
            if (FindEnding(board.Without(swipe), [.. words.Where(word => word != swipe.Word)], won, seen) is { } rest)
            {
                return [swipe, .. rest];
            }
        }

        return null;
    }
}
