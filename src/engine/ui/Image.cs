/*
 * Builds the mesh in one of three ways: up to nine pieces for a bordered sprite shown in full, a
 * fan of wedges about the centre for a partial radial fill, and otherwise a single quad cut off at
 * the right. Build chooses from the border, FillAmount and Fill, and asks the sprite for a region
 * to suit the scale it is shown at.
 */
namespace Glyphfall.Engine;

/// <summary>A tinted sprite, sliced when the sprite has a border. Without a sprite it is a plain rectangle.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Points on the rectangle's edge in shares, clockwise from the top middle. The first is
    /// repeated at the end because each wedge also reads the point after its own.
    /// </summary>
    private static readonly Vector2[] RimFromTop =
    [
        new(0.5f, 1), new(1, 1), new(1, 0.5f), new(1, 0), new(0.5f, 0),
        new(0, 0), new(0, 0.5f), new(0, 1), new(0.5f, 1),
    ];

    public Sprite? Sprite { get; set; }

    /// <summary>Fit the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>
    /// Scales a sliced sprite's border. It shrinks further by itself when the rectangle is too small for it.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    public override Texture? Texture => Sprite?.Texture;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.Size = Sprite.Size;
        }
    }

    protected override void Build(Mesh mesh, in Placement placement)
    {
        Rect rect = placement.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || FillAmount <= 0)
        {
            return;
        }

        // A partly filled image skips slicing, so its border stretches with the rest. A sliced one
        // ignores KeepAspect.
        if (Sprite is not null && Sprite.Border != default && FillAmount >= 1)
        {
            BuildSliced(mesh, rect, Sprite, placement.PixelScale);
            return;
        }

        Vector2 stretch = Sprite is null ? Vector2.One : rect.Size / Sprite.Size;
        if (KeepAspect && Sprite is not null)
        {
            // The smaller ratio fits both ways: a 100 by 50 sprite in a 200 by 200 rectangle has
            // ratios 2 and 4, so it is drawn 200 by 100, centred.
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            rect = new Rect(rect.Center - (Sprite.Size * stretch / 2), rect.Center + (Sprite.Size * stretch / 2));
        }

        Rect uv = Sprite?.RegionFor(placement.PixelScale * Math.Max(stretch.X, stretch.Y)) ?? default;
        if (FillAmount < 1 && Fill == ImageFill.Radial)
        {
            BuildSector(mesh, rect, uv);
        }
        else
        {
            // Cutting the rectangle and the texture region at the same share crops the picture
            // instead of squeezing it.
            var shown = new Vector2(Math.Min(FillAmount, 1), 1);
            mesh.AddQuad(rect with { Max = rect.At(shown) }, uv with { Max = uv.At(shown) }, Color);
        }
    }

    private void BuildSliced(Mesh mesh, Rect rect, Sprite sprite, float pixelScale)
    {
        // The floor of one avoids dividing by zero where there is no border. Borders of 20 and 20
        // in a width of 30 give 0.75, at which the two sides just meet.
        Vector2 room = rect.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        Rect uv = sprite.RegionFor(pixelScale * scale);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + (low * scale), rect.Max - (high * scale), rect.Max];
        ReadOnlySpan<Vector2> uvs =
            [uv.Min, uv.At(low / sprite.Size), uv.At(Vector2.One - (high / sprite.Size)), uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Rect piece = Piece(cuts, x, y);
                // A side without a border, or a middle squeezed to nothing, yields an empty piece.
                if (piece.Width > 0 && piece.Height > 0)
                {
                    mesh.AddQuad(piece, Piece(uvs, x, y), Color);
                }
            }
        }

        static Rect Piece(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void BuildSector(Mesh mesh, Rect rect, Rect uv)
    {
        // A fill of 0.3 gives 2.4: two whole wedges and a third cut short.
        float eighths = FillAmount * 8;
        for (int i = 0; i < eighths; i++)
        {
            Vector2 end = RimFromTop[i + 1];
            if (i + 1 > eighths)
            {
                (float sin, float cos) = MathF.SinCos(FillAmount * MathF.Tau);
                // Sine feeds x, so the angle runs clockwise from the top. Dividing by twice the
                // larger part pushes the point out to the edge: a fill of 0.3 gives about (0.95,
                // -0.31), which lands at (1, 0.34).
                end = new Vector2(0.5f) + (new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
            }

            Span<Vertex> wedge = mesh.Grow(Mesh.QuadSize);
            wedge[0] = At(new Vector2(0.5f));
            wedge[1] = At(RimFromTop[i]);
            // Repeating the last corner folds the quad into a triangle.
            wedge[2] = wedge[3] = At(end);
        }

        Vertex At(Vector2 shares) => new(rect.At(shares), Color, uv.At(shares));
    }
}
