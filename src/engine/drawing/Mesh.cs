namespace Glyphfall.Engine;

/// <summary>A reusable stream of quads, four vertices each: bottom left, top left, top right, bottom right.</summary>
public sealed class Mesh
{
    public const int QuadSize = 4;

    private Vertex[] vertices = new Vertex[64];
    private int count;

    public Span<Vertex> Vertices => vertices.AsSpan(0, count);

    public int QuadCount => count / QuadSize;

    public Span<Vertex> Quad(int index) => Vertices.Slice(index * QuadSize, QuadSize);

    public void Clear() => count = 0;

    /// <summary>Appends vertices to be filled in. Spans taken earlier must not be written to afterwards.</summary>
    public Span<Vertex> Grow(int vertexCount)
    {
        if (count + vertexCount > vertices.Length)
        {
            Array.Resize(ref vertices, Math.Max(count + vertexCount, vertices.Length * 2));
        }

        count += vertexCount;
        return Vertices[^vertexCount..];
    }

    /// <param name="rect">Where, with y upward.</param>
    /// <param name="uv">The texture coordinates at the rectangle's Min and Max corners.</param>
    /// <param name="color">The tint.</param>
    public Span<Vertex> AddQuad(Rect rect, Rect uv, Color color)
    {
        Span<Vertex> quad = Grow(QuadSize);
        quad[0] = new Vertex(rect.Min, color, uv.Min);
        quad[1] = new Vertex(new Vector2(rect.Min.X, rect.Max.Y), color, new Vector2(uv.Min.X, uv.Max.Y));
        quad[2] = new Vertex(rect.Max, color, uv.Max);
        quad[3] = new Vertex(new Vector2(rect.Max.X, rect.Min.Y), color, new Vector2(uv.Max.X, uv.Min.Y));
        return quad;
    }

    public Rect Bounds()
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref Vertex vertex in Vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        return new Rect(min, max);
    }
}
