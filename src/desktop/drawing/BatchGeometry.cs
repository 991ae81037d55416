namespace Glyphfall.Desktop;

/// <summary>How a batch becomes triangles and pixels, for every renderer alike.</summary>
public static class BatchGeometry
{
    /// <summary>The corners of a quad's two triangles.</summary>
    public static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>The whole pixels of a viewport that a batch may touch.</summary>
    public static Rect Scissor(DrawBatch batch, Viewport viewport) =>
        new Rect(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max))
            .Intersect(new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)));
}
