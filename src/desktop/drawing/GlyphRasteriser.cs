/*
 * Turns a character into a bitmap with one byte of coverage per pixel. Rasterise takes the
 * weight's typeface, read from the package on first use, and has Skia fill the glyph's outline.
 * The typefaces and the pixel buffer are shared between calls, so two calls must not overlap.
 */
using SkiaSharp;

namespace Glyphfall.Desktop;

/// <summary>Fills the package's glyph outlines, unhinted, so that text has the same shape at every size.</summary>
public sealed class GlyphRasteriser(Package package) : IDisposable
{
    private readonly Dictionary<FontWeight, SKTypeface> typefaces = [];
    private byte[] coverage = [];

    public unsafe GlyphBitmap Rasterise(FontWeight weight, char character, float pixelSize)
    {
        using var font = new SKFont(TypefaceOf(weight), pixelSize) { Hinting = SKFontHinting.None, Subpixel = true };
        using SKPath? outline = font.GetGlyphPath(font.GetGlyph(character));
        if (outline is null || outline.IsEmpty)
        {
            return default;
        }

        var bounds = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        var format = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8);
        if (coverage.Length < format.BytesSize)
        {
            coverage = new byte[format.BytesSize];
        }

        fixed (byte* pixels = coverage)
        {
            using var surface = SKSurface.Create(format, (nint)pixels, format.RowBytes);
            using var ink = new SKPaint { IsAntialias = true };
            // The buffer still holds the previous glyph, which would show through without this.
            surface.Canvas.Clear();
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            surface.Canvas.DrawPath(outline, ink);
        }

        // Bounds with left -2 and top -10 shift the drawing by 2 and 10, and are returned as -2
        // and 10. The array is the shared buffer: it may be longer than the picture, and the next
        // call overwrites it.
        return new GlyphBitmap(bounds.Width, bounds.Height, bounds.Left, -bounds.Top, coverage);
    }

    public void Dispose()
    {
        foreach (SKTypeface typeface in typefaces.Values)
        {
            typeface.Dispose();
        }

        typefaces.Clear();
    }

    private SKTypeface TypefaceOf(FontWeight weight)
    {
        if (!typefaces.TryGetValue(weight, out SKTypeface? typeface))
        {
            string file = package.PathOf(Font.OutlineFile(weight));
            typefaces[weight] = typeface =
                SKTypeface.FromFile(file) ?? throw new InvalidDataException($"The typeface {file} cannot be read.");
        }

        return typeface;
    }
}
