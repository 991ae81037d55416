using SkiaSharp;

namespace Glyphfall.Desktop;

/// <summary>
/// Fills the package's glyph outlines, unhinted, so that text has the same shape at every size. They are plain paths
/// because Skia, asked for any typeface, first reads every font on the machine.
/// </summary>
public sealed class GlyphRasteriser(Package package)
{
    private readonly Dictionary<FontWeight, Dictionary<char, string>> outlines = [];
    private byte[] coverage = [];

    public unsafe GlyphBitmap Rasterise(FontWeight weight, char character, float pixelSize)
    {
        using SKPath? outline = SKPath.ParseSvgPathData(PathOf(weight, character));
        if (outline is null || outline.IsEmpty)
        {
            return default;
        }

        outline.Transform(SKMatrix.CreateScale(pixelSize / Font.OutlineEm, pixelSize / Font.OutlineEm));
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
            surface.Canvas.Clear();
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            surface.Canvas.DrawPath(outline, ink);
        }

        return new GlyphBitmap(bounds.Width, bounds.Height, bounds.Left, -bounds.Top, coverage);
    }

    private string PathOf(FontWeight weight, char character)
    {
        if (!outlines.TryGetValue(weight, out Dictionary<char, string>? paths))
        {
            outlines[weight] = paths = File.ReadLines(package.PathOf(Font.OutlineFile(weight)))
                .ToDictionary(line => line[0], line => line[1..]);
        }

        return paths.GetValueOrDefault(character, "");
    }
}
