namespace Glyphfall.Game;

public enum RotateMode
{
    /// <summary>Smoothly, at a speed in degrees a second.</summary>
    NoIntervalAngle = 1,

    /// <summary>In jumps, at a speed in jumps a second.</summary>
    IntervalAngle = 2,
}
