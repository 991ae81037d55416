namespace Glyphfall.Desktop;

/// <summary>In the window system's own units, which on a high-density display may be several pixels each.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 160;
    public const int LargestSide = 8192;

    private const int ComfortableHeight = 1280;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.9f;

    /// <summary>The largest comfortable size of the screen's exact shape that fits a display's free area.</summary>
    public static WindowSize Fitting(int freeWidth, int freeHeight, float contentScale)
    {
        const int Across = 9;
        const int Down = 16;
        float room = Math.Min(freeWidth / (float)Across, freeHeight / (float)Down) * ShareOfDisplay;
        int unit = (int)Math.Min(room, ComfortableHeight * Math.Max(contentScale, 1) / Down);
        return new WindowSize(Math.Max(unit * Across, SmallestSide), Math.Max(unit * Down, SmallestSide));
    }
}
