namespace Glyphfall.Desktop;

/// <summary>
/// Keeps frames to a timetable, so that a sleep which runs over is made up by the next. Where waiting for the display
/// already takes the frame's time, it asks for no rest at all.
/// </summary>
public sealed class FramePacer
{
    private const int UsualRate = 60;

    private double due = double.NegativeInfinity;

    /// <param name="now">Seconds on a steady clock.</param>
    /// <param name="framesPerSecond">Zero or less for the usual rate.</param>
    public TimeSpan RestAfterFrame(double now, int framesPerSecond)
    {
        double period = 1.0 / (framesPerSecond > 0 ? framesPerSecond : UsualRate);

        // Time lost in a stall is written off, not raced after.
        due = Math.Max(due + period, now - period);
        return TimeSpan.FromSeconds(Math.Max(0, due - now));
    }
}
