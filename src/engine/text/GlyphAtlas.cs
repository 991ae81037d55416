namespace Glyphfall.Engine;

/// <summary>The glyphs drawn so far, at the sizes they were shown in, as one texture of coverage bytes.</summary>
public sealed class GlyphAtlas : Texture
{
    private const int Gap = 2;
    private const int SmallSide = 1024;
    private const int LargeSide = 2048;

    private readonly Dictionary<long, Glyph> glyphs = [];
    private readonly List<Shelf> shelves = [];
    private int side = SmallSide;
    private int changedFrom;
    private int changedTo = SmallSide;
    private long clearedInFrame = long.MinValue;
    private bool full;

    public override int Width => side;

    public override int Height => side;

    public byte[] Coverage { get; private set; } = new byte[SmallSide * SmallSide];

    /// <summary>
    /// The rows written since this was last asked, for the host to upload. The size may have grown too.
    /// </summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = (changedFrom, Math.Max(0, changedTo - changedFrom));
        (changedFrom, changedTo) = (side, 0);
        return rows;
    }

    internal Glyph Get(Font font, char character, float pixelSize)
    {
        long key = ((long)BitConverter.SingleToInt32Bits(pixelSize) << 32)
            | (long)(((int)font.Weight << 16) | character);
        if (!glyphs.TryGetValue(key, out Glyph glyph))
        {
            glyphs[key] = glyph = Place(App.Current.Host.Screen.Rasterise(font, character, pixelSize));
        }

        return glyph;
    }

    /// <summary>Starts over when a glyph did not fit, and larger when that keeps happening.</summary>
    internal bool MakeRoomIfFull()
    {
        if (!full)
        {
            return false;
        }

        const int RecentFrames = 600;
        side = Time.Frame - RecentFrames < clearedInFrame ? LargeSide : side;
        Coverage = new byte[side * side];
        glyphs.Clear();
        shelves.Clear();
        (changedFrom, changedTo, clearedInFrame, full) = (0, side, Time.Frame, false);
        return true;
    }

    private Glyph Place(GlyphBitmap bitmap)
    {
        if (bitmap.Width == 0 || ShelfFor(bitmap.Width + Gap, bitmap.Height + Gap) is not { } shelf)
        {
            full |= bitmap.Width > 0;
            return default;
        }

        (int x, int y) = (shelf.Used, shelf.Top);
        shelf.Used += bitmap.Width + Gap;
        for (int row = 0; row < bitmap.Height; row++)
        {
            bitmap.Coverage.Span.Slice(row * bitmap.Width, bitmap.Width)
                .CopyTo(Coverage.AsSpan(((y + row) * side) + x));
        }

        (changedFrom, changedTo) = (Math.Min(changedFrom, y), Math.Max(changedTo, y + bitmap.Height));

        // One pixel of the empty gap is drawn too, so that edges stay soft when the text is turned or scaled.
        var corner = new Vector2(bitmap.Left - 1, bitmap.Top - bitmap.Height - 1);
        return new Glyph(
            new Rect(corner, corner + new Vector2(bitmap.Width + 2, bitmap.Height + 2)),
            new Rect(
                new Vector2(x - 1, y + bitmap.Height + 1) / side,
                new Vector2(x + bitmap.Width + 1, y - 1) / side));
    }

    private Shelf? ShelfFor(int width, int height)
    {
        const int HeightStep = 8;
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        Shelf? shelf = shelves.Find(candidate => candidate.Height == height && candidate.Used + width <= side);
        int top = shelves is [.., var last] ? last.Top + last.Height : Gap;
        if (shelf is null && top + height <= side && Gap + width <= side)
        {
            shelves.Add(shelf = new Shelf(top, height));
        }

        return shelf;
    }

    /// <param name="Bounds">Pixels from the pen, y upward.</param>
    /// <param name="Uv">Where it lies in the atlas.</param>
    internal readonly record struct Glyph(Rect Bounds, Rect Uv);

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
