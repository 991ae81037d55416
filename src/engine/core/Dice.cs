namespace Glyphfall.Engine;

/// <summary>A seeded, uniform random source.</summary>
public sealed class Dice(int seed)
{
    private const int RealSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>
    /// From <paramref name="from"/> toward <paramref name="to"/>, in either direction, never reaching it.
    /// </summary>
    public int Range(int from, int to) =>
        from <= to ? random.Next(from, to) : (int)(from - random.NextInt64((long)from - to));

    /// <summary>Between the two, both included.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, random.Next(RealSteps + 1) / (float)RealSteps);
}
