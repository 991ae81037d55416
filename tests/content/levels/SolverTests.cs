using Glyphfall.Content;

namespace Glyphfall.Tests;

public class SolverTests
{
    [Theory]
    [InlineData("CAT DOG", ".D..|.O..|CGAT", true, null)] // The emptied column closes.
    [InlineData("CAT DOG", "ODG|TAC", false, "CAT")] // Read leftwards, but what falls spells nothing.
    [InlineData("CAT DOG", ".A.|.G.|.O.|CDT", true, null)] // Read upwards; the letter above falls into its word.
    [InlineData("CAT DOG", "CAG|DOT", false, "")]
    [InlineData("EAR PEARL", "R....|A....|E....|PEARL", true, "EAR")] // The same word, taken in the wrong place.
    public void EveryOrderAndEveryPlaceIsTried(string words, string rows, bool winnable, string? deadEnd)
    {
        Stacks board = Stacks.FromRows(rows.Split('|'));

        List<Swipe>? stuck = Solver.FindDeadEnd(board, words.Split(' '));

        Assert.Equal(winnable, Solver.FindWin(board, words.Split(' ')) is not null);
        Assert.Equal(deadEnd, stuck is null ? null : string.Join(' ', stuck.Select(swipe => swipe.Word)));
    }
}
