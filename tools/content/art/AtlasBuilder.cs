using System.Drawing;

namespace Glyphfall.Content;

/// <summary>Renders drawings, with their smaller copies, onto one texture.</summary>
public static class AtlasBuilder
{
    /// <summary>How far each copy's edge is repeated outwards.</summary>
    private const int Margin = 2;

    /// <summary>A longer drawing is a backdrop, which has no smaller copies on its own page.</summary>
    private const int LongestWithCopies = 1024;

    /// <summary>The atlas, or null when the drawings do not fit the largest page.</summary>
    public static SpriteAtlas? Build(IReadOnlyList<Drawing> drawings)
    {
        Raster[][] levels = [.. drawings.AsParallel().AsOrdered().Select(drawing => drawing.Render(ScalesOf(drawing)))];
        Raster[] copies = [.. levels.SelectMany(rasters => rasters)];
        if (PageLayout.Pack([.. copies.Select(SizeWithMargin)]) is not { } layout)
        {
            return null;
        }

        var page = new Raster(layout.Size.Width, layout.Size.Height);
        var regions = new Dictionary<Raster, Rect>();
        foreach ((Raster copy, Point place) in copies.Zip(layout.Places))
        {
            page.Paste(copy, place.X + Margin, place.Y + Margin, Margin);
            var corner = new Vector2(place.X + Margin, place.Y + Margin);
            regions[copy] = new Rect(corner, corner + new Vector2(copy.Width, copy.Height));
        }

        var texture = new PngTexture(page.ToPng()) { HalfSize = drawings is [var only] ? Halve(only, page) : null };
        return new SpriteAtlas([.. drawings.Zip(levels, SpriteOf)]);

        Sprite SpriteOf(Drawing drawing, Raster[] rasters) =>
            new(drawing.Name, texture, drawing.Size, drawing.Border, [.. rasters.Select(copy => regions[copy])]);
    }

    /// <summary>A backdrop's whole page at half size, so that the same texture coordinates fit both.</summary>
    private static PngTexture? Halve(Drawing drawing, Raster page)
    {
        if (!IsBackdrop(drawing) || drawing.Render([0.5f]) is not [var copy]
            || (copy.Width + Margin) * 2 != page.Width || (copy.Height + Margin) * 2 != page.Height)
        {
            return null;
        }

        var half = new Raster(page.Width / 2, page.Height / 2);
        half.Paste(copy, Margin / 2, Margin / 2, Margin / 2);
        return new PngTexture(half.ToPng());
    }

    private static bool IsBackdrop(Drawing drawing) => Math.Max(drawing.Size.X, drawing.Size.Y) > LongestWithCopies;

    private static float[] ScalesOf(Drawing drawing) => IsBackdrop(drawing) ? [1] : [1, 0.5f, 0.25f];

    private static Size SizeWithMargin(Raster copy) => new(copy.Width + (2 * Margin), copy.Height + (2 * Margin));
}
