using System.Drawing;

namespace Glyphfall.Content;

/// <summary>The size of a texture and the place on it of each rectangle, in the order they were given.</summary>
public sealed record PageLayout(Size Size, IReadOnlyList<Point> Places)
{
    /// <summary>The side of the largest texture that every renderer accepts.</summary>
    public const int MaxSide = 2048;

    private const int WidthStep = 16;

    /// <summary>Finds the smallest page that holds every rectangle, or null when even the largest does not.</summary>
    public static PageLayout? Pack(IReadOnlyList<Size> sizes) => Enumerable.Range(1, MaxSide / WidthStep)
        .Select(step => PackShelves(sizes, step * WidthStep))
        .Where(layout => layout.Size is { Width: <= MaxSide, Height: <= MaxSide })
        .MinBy(layout => layout.Size.Width * layout.Size.Height);

    // Tallest first, each on the first shelf with room: the small copies then fill the ends of the tall shelves.
    private static PageLayout PackShelves(IReadOnlyList<Size> sizes, int width)
    {
        var places = new Point[sizes.Count];
        var shelfEnds = new List<Point>();
        Size page = Size.Empty;
        foreach ((int index, Size size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            int shelf = shelfEnds.FindIndex(end => end.X + size.Width <= width);
            if (shelf < 0)
            {
                shelf = shelfEnds.Count;
                shelfEnds.Add(new Point(0, page.Height));
                page.Height += size.Height;
            }

            places[index] = shelfEnds[shelf];
            shelfEnds[shelf] += new Size(size.Width, 0);
            page.Width = Math.Max(page.Width, shelfEnds[shelf].X);
        }

        return new PageLayout(page, places);
    }
}
