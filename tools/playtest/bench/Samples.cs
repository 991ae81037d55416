namespace Glyphfall.Playtest;

internal static class Samples
{
    public static T Median<T>(this IEnumerable<T> samples) => samples.Percentile(50);

    /// <summary>The smallest sample that this many in a hundred do not exceed.</summary>
    public static T Percentile<T>(this IEnumerable<T> samples, int percent)
    {
        T[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
