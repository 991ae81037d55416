namespace Glyphfall.Game;

/// <summary>Draws a graphic, then adds a band of light that crosses it from left to right again and again.</summary>
public sealed class MoveLightMaterial : Material
{
    public const string ShaderName = "Unlit/MoveLightImage";

    /// <summary>The band's picture. Without one the graphic's own shape lights up.</summary>
    public const string LightTex = "_LightTex";

    public const string LightColor = "_Color";

    /// <summary>The band's width, as a share of the width it crosses.</summary>
    public const string LightScale = "_LightScale";

    /// <summary>Crossings a second.</summary>
    public const string Speed = "_Speed";

    /// <summary>How far the band's top leans ahead of its bottom, as a share of the width.</summary>
    public const string UpScale = "_UpScale";

    /// <summary>The corners of the part of the texture that the light crosses; zero for all of the graphic.</summary>
    public const string UvRect = "_UvRect";

    // Light is worked out at vertices only, so each quad is cut into strips fine enough for a soft band.
    private const int Strips = 16;

    private readonly Mesh light = new();

    /// <summary>The part of its texture that an image shows, as <see cref="UvRect"/> takes it.</summary>
    public static Vector4 UvRectOf(Image image) => image switch
    {
        RawImage raw => raw.UvRect,
        { Sprite: { } sprite } when sprite.RegionFor(float.MaxValue) is var (min, max) =>
            new Vector4(min.X, min.Y, max.X, max.Y),
        _ => Vector4.Zero,
    };

    public override void Draw(Painter painter, Graphic graphic, Mesh mesh)
    {
        base.Draw(painter, graphic, mesh);
        float width = GetFloat(LightScale);
        if (width <= 0)
        {
            return;
        }

        CutIntoStrips(mesh);
        Rect crossed = CrossedArea(graphic, mesh.Bounds());
        (Sprite? picture, Color tint, float lean) = (GetTexture(LightTex), GetColor(LightColor), GetFloat(UpScale));
        double crossings = Time.Elapsed * GetFloat(Speed);
        float progress = (float)(crossings - Math.Floor(crossings));
        float tail = float.Lerp(-width - Math.Max(lean, 0), 1 - Math.Min(lean, 0), progress);
        foreach (ref Vertex vertex in light.Vertices)
        {
            Vector2 place = crossed.SharesOf(vertex.Position);
            float across = Math.Clamp((place.X - (lean * place.Y) - tail) / width, 0, 1);
            vertex.Color = tint.WithAlpha(tint.A * vertex.Color.A * (1 - Math.Abs((2 * across) - 1)));
            vertex.Uv = picture?.RegionFor(1).At(new Vector2(across, Math.Clamp(place.Y, 0, 1))) ?? vertex.Uv;
        }

        painter.Submit(light, picture?.Texture ?? graphic.Texture, Blend.Additive);
    }

    private Rect CrossedArea(Graphic graphic, Rect bounds)
    {
        Vector4 wanted = GetVector(UvRect);
        if (wanted == Vector4.Zero || graphic is not Image { Sprite: not null } image)
        {
            return bounds;
        }

        Vector4 own = UvRectOf(image);
        var shown = new Rect(new Vector2(own.X, own.Y), new Vector2(own.Z, own.W));
        return new Rect(
            bounds.At(shown.SharesOf(new Vector2(wanted.X, wanted.Y))),
            bounds.At(shown.SharesOf(new Vector2(wanted.Z, wanted.W))));
    }

    private void CutIntoStrips(Mesh mesh)
    {
        light.Clear();
        for (int i = 0; i < mesh.QuadCount; i++)
        {
            Span<Vertex> quad = mesh.Quad(i);
            for (float strip = 0; strip < Strips; strip++)
            {
                (float left, float right) = (strip / Strips, (strip + 1) / Strips);
                Span<Vertex> piece = light.Grow(Mesh.QuadSize);
                piece[0] = Vertex.Lerp(quad[0], quad[3], left);
                piece[1] = Vertex.Lerp(quad[1], quad[2], left);
                piece[2] = Vertex.Lerp(quad[1], quad[2], right);
                piece[3] = Vertex.Lerp(quad[0], quad[3], right);
            }
        }
    }
}
