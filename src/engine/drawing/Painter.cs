namespace Glyphfall.Engine;

/// <summary>Turns the tree into a <see cref="DrawList"/>. Materials submit their passes to it.</summary>
public sealed class Painter
{
    private readonly App app;
    private readonly DrawOrder order = new();
    private readonly DrawList frame = new();
    private readonly Mesh local = new();
    private readonly Mesh pixels = new();
    private readonly Mesh fill = new();
    private Matrix3x2 toPixels;
    private Rect clip;
    private float alpha;
    private bool isSmall;

    internal Painter(App app) => this.app = app;

    /// <summary>Draws a mesh in the space of the graphic being painted.</summary>
    public void Submit(Mesh mesh, Texture? texture, Blend blend = Blend.Normal)
    {
        pixels.Clear();
        for (int i = 0; i < mesh.QuadCount; i++)
        {
            Span<Vertex> quad = mesh.Quad(i);
            if (quad[0].Position == quad[2].Position)
            {
                continue;
            }

            Span<Vertex> placed = pixels.Grow(Mesh.QuadSize);
            for (int corner = 0; corner < Mesh.QuadSize; corner++)
            {
                ref Vertex vertex = ref quad[corner];
                Vector4 color = Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One);
                color.W *= alpha;
                placed[corner] = new Vertex(
                    Vector2.Transform(vertex.Position, toPixels), Color.FromVector(color), vertex.Uv);
            }
        }

        frame.Add(pixels, isSmall && texture is PngTexture { HalfSize: { } half } ? half : texture, blend, clip);
    }

    /// <summary>
    /// Fills the frame with the colour, over whatever it held. Between frames that is the one last presented, which
    /// the next drawing replaces whole before anyone sees it. There is no depth to clear: the tree gives the order.
    /// </summary>
    internal void ClearTarget(Color color)
    {
        Viewport viewport = app.Host.Screen.Viewport;
        var whole = new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        frame.Clear();
        fill.Clear();
        fill.AddQuad(whole, default, color);
        frame.Add(fill, null, Blend.Normal, whole);
    }

    internal void Paint()
    {
        GlyphAtlas glyphs = App.State<GlyphAtlas>();
        PaintAll();
        if (glyphs.MakeRoomIfFull())
        {
            PaintAll();
        }

        app.Host.Screen.Present(frame);
    }

    private void PaintAll()
    {
        frame.Clear();
        Viewport viewport = app.Host.Screen.Viewport;
        Matrix3x2 worldToPixels = viewport.WorldToPixels;
        isSmall = viewport.PixelsPerUnit <= Sprite.Enlargement / 2;
        foreach (ref readonly DrawOrder.Entry entry in order.Collect(app))
        {
            (toPixels, alpha) = (entry.ToWorld * worldToPixels, entry.Alpha);
            if (alpha * entry.Graphic.Alpha <= 0 || toPixels.GetDeterminant() == 0)
            {
                continue;
            }

            clip = entry.Clip.Transform(worldToPixels);
            try
            {
                local.Clear();
                entry.Graphic.Paint(this, local, new Placement(entry.Rect, toPixels));
            }
            catch (Exception exception)
            {
                app.Report(exception);
            }
        }
    }
}
