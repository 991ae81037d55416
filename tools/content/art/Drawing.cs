/*
 * Renders a checked SVG file into rasters through Skia. The public Render loads the file once and
 * calls the private one for each scale, which draws, converts the pixels and copies them into a
 * Raster.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Glyphfall.Content;

/// <summary>An SVG file that passed its checks, ready to be rendered at any size.</summary>
public sealed record Drawing(string File, Vector2 Size, Edges Border)
{
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>Renders the drawing afresh at each scale, which is sharper than shrinking pixels.</summary>
    public Raster[] Render(params float[] scales)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.Load(File) ?? throw new InvalidDataException($"{File} cannot be rendered.");
        // The list is filled before the method returns, while svg, which owns the picture, is not
        // yet disposed.
        return [.. scales.Select(scale => Render(picture, scale))];
    }

    private Raster Render(SKPicture picture, float scale)
    {
        // Sides are rounded up and the canvas is scaled to match: 101 at 0.25 gives 26 pixels, not
        // 25.25, and a scale of 26 / 101, so the drawing fills the raster to its edge.
        var raster = new Raster((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var bitmap = new SKBitmap(raster.Info.WithAlphaType(SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(raster.Width / Size.X, raster.Height / Size.Y);
            canvas.DrawPicture(picture);
        }

        using var straight = new SKBitmap(raster.Info);
        using SKPixmap pixels = bitmap.PeekPixels();
        // Skia draws with premultiplied alpha; ReadPixels converts that to the raster's own format
        // on the way.
        pixels.ReadPixels(raster.Info, straight.GetPixels(), straight.RowBytes);
        Marshal.Copy(straight.GetPixels(), raster.Pixels, 0, raster.Pixels.Length);
        raster.BleedColour();
        return raster;
    }
}
