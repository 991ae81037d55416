/*
 * Turns a real-time clock into per-frame time. Advance, called once a frame, updates Delta,
 * Elapsed and Frame together, while RealSeconds reads the clock directly and ignores both scale
 * and cap.
 */
namespace Glyphfall.Engine;

internal sealed class FrameClock
{
    /// <summary>A longer gap is a stall or a pause, and motion should pick up where it stopped.</summary>
    private const double LongestFrame = 0.1;

    private readonly IClock clock;
    private readonly double launchedAt;
    private double lastFrameAt;

    public FrameClock(IClock clock)
    {
        this.clock = clock;
        launchedAt = lastFrameAt = clock.Seconds;
    }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealSeconds => clock.Seconds - launchedAt;

    public void Advance()
    {
        double now = clock.Seconds;
        // The cap comes before the scale: a gap of 3 seconds at scale 0.5 gives 0.05.
        double delta = Math.Min(now - lastFrameAt, LongestFrame) * Scale;
        lastFrameAt = now;
        Delta = (float)delta;
        Elapsed += delta;
        Frame++;
    }
}
