using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Ranks layouts by how they look and how they start. The weights were set by eye.</summary>
public static class LayoutTaste
{
    private const double ValleyWeight = 1.5;
    private const double CliffWeight = 0.35;
    private const double LeanWeight = 4;
    private const double TallWeight = 1.5;
    private const double OffCentreWeight = 1.5;
    private const double OpeningWeight = 2;
    private const double DirectionWeight = 10;
    private const double IdealHorizontalShare = 0.45;

    /// <summary>From this level on, only a third of the answers should be there for the taking.</summary>
    private const int FirstHardLevel = 120;

    /// <summary>Lowest for a centred mound whose words run both ways and of which a fair share can be swiped.</summary>
    public static double Penalty(LevelSource level, WordMap attempt)
    {
        Stacks board = Stacks.From(attempt);
        int open = board.FindSwipes(level.Words).DistinctBy(swipe => swipe.Word).Count();
        int horizontal = attempt.Layout.Cast<WordLayout?>().Count(cell => cell is { IsHorizontal: true });
        return ShapePenalty([.. board.Columns.Select(column => column.Length)], level.Columns)
            + (OpeningWeight * Math.Abs(open - IdealOpenAnswers(level)))
            + (DirectionWeight * Math.Abs(((double)horizontal / level.LetterCount) - IdealHorizontalShare));
    }

    private static int IdealOpenAnswers(LevelSource level) => level.Number switch
    {
        < LayoutRules.FirstTangledLevel => level.Words.Count - 1,
        < FirstHardLevel => (level.Words.Count + 1) / 2,
        _ => Math.Max((level.Words.Count + 1) / 3, 2),
    };

    private static double ShapePenalty(int[] heights, int gridColumns)
    {
        int[] outline = [0, .. heights, 0];
        int[] steps = [.. outline.Zip(outline.Skip(1), (left, right) => Math.Abs(left - right))];

        // A single hill is climbed once and descended once; any further steps lead through a valley.
        int valleys = (steps.Sum() / 2) - heights.Max();
        double cliffs = steps.Sum(step => Math.Pow(Math.Max(step - 1, 0), 2));
        double centreOfMass = heights.Select((height, x) => (double)height * x).Sum() / heights.Sum();
        double lean = Math.Abs(centreOfMass - ((heights.Length - 1) / 2.0));
        return (ValleyWeight * valleys)
            + (CliffWeight * cliffs)
            + (LeanWeight * lean)
            + (TallWeight * Math.Max(heights.Max() - heights.Length, 0))
            + (OffCentreWeight * ((gridColumns - heights.Length) % 2));
    }
}
