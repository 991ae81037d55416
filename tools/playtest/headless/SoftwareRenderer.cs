/*
 * Draws a frame's batches in list order onto a black Picture, so later quads cover or brighten
 * earlier ones. Render pairs each batch with a Brush and cuts its quads into triangles. Fill then
 * tests the pixel centres in a triangle's clipped bounding box against three Edge values, whose
 * distances also weight the corners' colours and texture coordinates. Pictures and cached samplers
 * belong to one call; only the white sampler is shared.
 */
namespace Glyphfall.Playtest;

/// <summary>
/// Fills triangles by a graphics card's rules, so that a screenshot is what the window shows. SDL's own software
/// renderer moves vertices to whole pixels, and cannot be shared by tests on several threads.
/// </summary>
internal static class SoftwareRenderer
{
    private const int SubPixels = 256;

    public static Picture Render(DrawList frame, Viewport viewport)
    {
        var picture = new Picture(viewport);
        Dictionary<Texture, TextureSampler> samplers = [];
        ReadOnlySpan<int> corners = BatchGeometry.QuadCorners;
        foreach (DrawBatch batch in frame.Batches)
        {
            TextureSampler? sampler = TextureSampler.White;
            // A batch without a texture keeps White, which multiplies its vertex colours by one.
            // Other textures are decoded once for each rendering.
            if (batch.Texture is { } texture && !samplers.TryGetValue(texture, out sampler))
            {
                samplers[texture] = sampler = TextureSampler.Of(texture);
            }

            var brush = new Brush(sampler, batch.Blend, BatchGeometry.Scissor(batch, viewport));
            for (int i = 0; i < batch.Mesh.QuadCount; i++)
            {
                Span<Vertex> quad = batch.Mesh.Quad(i);
                for (int first = 0; first < corners.Length; first += 3)
                {
                    Fill(picture, brush, quad[corners[first]], quad[corners[first + 1]], quad[corners[first + 2]]);
                }
            }
        }

        return picture;
    }

    private static void Fill(Picture picture, Brush brush, Vertex a, Vertex b, Vertex c)
    {
        // Swapping two corners puts the inside on the positive side of all three edges, so
        // triangles of either winding are drawn.
        if (new Edge(a, b).SideOf(Snap(c.Position.X), Snap(c.Position.Y)) < 0)
        {
            (b, c) = (c, b);
        }

        (Edge facingA, Edge facingB, Edge facingC) = (new Edge(b, c), new Edge(c, a), new Edge(a, b));
        // Colours are premultiplied before they are interpolated, so a transparent corner does not
        // tint its neighbours.
        Vector4 colorA = BatchGeometry.Premultiplied(a.Color);
        Vector4 colorB = BatchGeometry.Premultiplied(b.Color);
        Vector4 colorC = BatchGeometry.Premultiplied(c.Color);
        Rect area = brush.Scissor.Intersect(new Rect(
            Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)),
            Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position))));
        if (area.Width == 0 || area.Height == 0)
        {
            return;
        }

        for (int y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (int x = (int)area.Min.X; x < area.Max.X; x++)
            {
                if (facingA.Admits(x, y, out float nearA) && facingB.Admits(x, y, out float nearB)
                    && facingC.Admits(x, y, out float nearC))
                {
                    // Each distance belongs to the edge opposite its corner, so dividing by the
                    // sum gives weights that add up to 1. The sum cannot be 0: in a flat triangle
                    // all three distances would have to be 0, and its edges cannot all be top or
                    // left ones.
                    float whole = nearA + nearB + nearC;
                    Vector4 color = ((colorA * nearA) + (colorB * nearB) + (colorC * nearC)) / whole
                        * brush.Sampler.Sample(((a.Uv * nearA) + (b.Uv * nearB) + (c.Uv * nearC)) / whole);
                    // Additive light keeps all that is beneath. Otherwise a colour with alpha 0.25
                    // keeps 0.75 of it.
                    float kept = brush.Blend == Blend.Additive ? 1 : 1 - color.W;
                    picture[x, y] = Vector3.Min((picture[x, y] * kept) + color.AsVector3(), Vector3.One);
                }
            }
        }
    }

    /// <summary>
    /// Rounds to 1/256 of a pixel: 10.5 becomes 2688. From there the edge tests are exact integer
    /// arithmetic.
    /// </summary>
    private static long Snap(float pixels) => (long)MathF.Round(pixels * SubPixels);

    private readonly record struct Brush(TextureSampler Sampler, Blend Blend, Rect Scissor);

    /// <summary>In whole sub-pixels, so that neighbouring triangles leave no seam and no doubled pixel.</summary>
    private readonly struct Edge(Vertex from, Vertex to)
    {
        private readonly long startX = Snap(from.Position.X);
        private readonly long startY = Snap(from.Position.Y);
        private readonly long runX = Snap(to.Position.X) - Snap(from.Position.X);
        private readonly long runY = Snap(to.Position.Y) - Snap(from.Position.Y);

        /// <summary>
        /// With y pointing down and the inside positive, an edge that runs up is a left one and a
        /// level edge that runs right is a top one. Two triangles on either side of a shared edge
        /// run along it in opposite directions, so just one of them owns a centre that lies on it.
        /// </summary>
        private bool IsTopOrLeft => runY < 0 || (runY == 0 && runX > 0);

        public long SideOf(long x, long y) => (runX * (y - startY)) - (runY * (x - startX));

        /// <summary>Whether a pixel's centre is on the inner side, and a measure of how far.</summary>
        public bool Admits(int x, int y, out float distance)
        {
            // The centre is half a pixel in: x = 2 gives 2 * 256 + 128 = 640.
            long side = SideOf((x * SubPixels) + (SubPixels / 2), (y * SubPixels) + (SubPixels / 2));
            distance = side;
            return side > 0 || (side == 0 && IsTopOrLeft);
        }
    }
}
