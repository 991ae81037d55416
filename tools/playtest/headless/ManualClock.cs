namespace Glyphfall.Playtest;

/// <summary>Stands still until it is told to move.</summary>
public sealed class ManualClock(DateTime startUtc) : IClock
{
    public double Seconds { get; private set; }

    /// <summary>Setting it is the player changing the date: no time passes.</summary>
    public DateTime UtcNow { get; set; } = startUtc;

    public TimeSpan ZoneOffset { get; set; }

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + ZoneOffset, DateTimeKind.Unspecified);

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
    }
}
