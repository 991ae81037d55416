namespace Glyphfall.Playtest;

/// <summary>Keeps the latest draw list, and turns it into pixels only when asked.</summary>
public sealed class HeadlessScreen(Package package) : IScreen, IDisposable
{
    public const int UsualWidth = 540;

    private readonly GlyphRasteriser glyphs = new(package);

    public bool IsVisible { get; set; }

    public Viewport Viewport { get; private set; } = ViewportOf(UsualWidth);

    /// <summary>Valid until the application draws or clears again.</summary>
    public DrawList LastFrame { get; private set; } = new();

    public void Resize(int width) => Viewport = ViewportOf(width);

    public GlyphBitmap Rasterise(Font font, char character, float pixelSize) =>
        glyphs.Rasterise(font.Weight, character, pixelSize);

    public void Present(DrawList frame) => LastFrame = frame;

    public void ReleaseIdleTextures()
    {
        // Pictures are decoded for one rendering at a time, so there is none to release.
    }

    public Picture Render() => SoftwareRenderer.Render(LastFrame, Viewport);

    public void Dispose() => glyphs.Dispose();

    private static Viewport ViewportOf(int width) => new(0, 0, width, width * Screen.Height / Screen.Width);
}
