using System.Diagnostics;

namespace Glyphfall.Playtest;

/// <summary>Has every frame built, counts its draw calls, and times the screen that it passes them on to.</summary>
internal sealed class MeteredScreen(IScreen screen) : IScreen
{
    private long frames;

    public bool IsVisible => true;

    public Viewport Viewport => screen.Viewport;

    /// <summary>Only one frame in this many reaches the screen, since showing hours of play would take hours.</summary>
    public int ShowEvery { get; set; } = 1;

    public int MostDrawCalls { get; private set; }

    /// <summary>What the latest frame spent in the screen, waiting for the display included.</summary>
    public TimeSpan PresentTime { get; private set; }

    public GlyphBitmap Rasterise(Font font, char character, float pixelSize) =>
        screen.Rasterise(font, character, pixelSize);

    public void Present(DrawList frame)
    {
        MostDrawCalls = Math.Max(MostDrawCalls, frame.Batches.Length);
        long startedAt = Stopwatch.GetTimestamp();
        if (frames++ % ShowEvery == 0)
        {
            screen.Present(frame);
        }

        PresentTime = Stopwatch.GetElapsedTime(startedAt);
    }

    public void ReleaseIdleTextures() => screen.ReleaseIdleTextures();
}
