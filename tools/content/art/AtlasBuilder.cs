using System.Drawing;

namespace Glyphfall.Content;

/// <summary>Renders drawings, with their smaller copies, onto one texture.</summary>
public static class AtlasBuilder
{
    /// <summary>How far each copy's edge is repeated outwards.</summary>
    private const int Margin = 2;

    /// <summary>A longer drawing is a backdrop, which is never shown much smaller than the window.</summary>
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

        var texture = PngTexture.From(page.ToPng());
        return new SpriteAtlas([.. drawings.Zip(levels, SpriteOf)]);

        Sprite SpriteOf(Drawing drawing, Raster[] rasters) =>
            new(drawing.Name, texture, drawing.Size, drawing.Border, [.. rasters.Select(copy => regions[copy])]);
    }

    private static float[] ScalesOf(Drawing drawing) =>
        Math.Max(drawing.Size.X, drawing.Size.Y) > LongestWithCopies ? [1] : [1, 0.5f, 0.25f];

    private static Size SizeWithMargin(Raster copy) => new(copy.Width + (2 * Margin), copy.Height + (2 * Margin));
}
