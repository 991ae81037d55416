/*
 * Gives steady seconds counted from its own creation, for timing, beside the system's universal
 * and local time.
 */
using System.Diagnostics;

namespace Glyphfall.Desktop;

internal sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;
}
