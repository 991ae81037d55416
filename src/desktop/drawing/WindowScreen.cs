using SkiaSharp;

namespace Glyphfall.Desktop;

/// <summary>
/// The window as the engine sees it. A frame that comes before the window is ready is not shown, but its pictures are
/// decoded in the background for the next.
/// </summary>
internal sealed class WindowScreen(GlyphRasteriser glyphs) : IScreen
{
    private static readonly Viewport Provisional = Viewport.Fit(Screen.Width / 2, Screen.Height / 2);

    private readonly Dictionary<PngTexture, Task<SKBitmap>> decoding = [];
    private WindowRenderer? renderer;

    /// <summary>Null until it has been opened.</summary>
    public GameWindow? Window { get; set; }

    public bool IsVisible => Window is not { IsMinimised: true };

    public Viewport Viewport => Window?.Viewport ?? Provisional;

    public void Attach(WindowRenderer ready)
    {
        renderer = ready;
        foreach ((PngTexture picture, Task<SKBitmap> task) in decoding)
        {
            using SKBitmap decoded = task.GetAwaiter().GetResult();
            renderer.Textures.Add(picture, decoded);
        }

        decoding.Clear();
    }

    public GlyphBitmap Rasterise(Font font, char character, float pixelSize) =>
        glyphs.Rasterise(font.Weight, character, pixelSize);

    public void Present(DrawList frame)
    {
        if (renderer is null)
        {
            DecodeAhead(frame);
        }
        else
        {
            renderer.Present(frame);
        }
    }

    public void ReleaseIdleTextures() => renderer?.Textures.ReleaseIdle();

    private void DecodeAhead(DrawList frame)
    {
        foreach (DrawBatch batch in frame.Batches)
        {
            if (batch.Texture is PngTexture picture && !decoding.ContainsKey(picture))
            {
                decoding[picture] = Task.Run(() => PngDecoder.Decode(picture));
            }
        }
    }
}
