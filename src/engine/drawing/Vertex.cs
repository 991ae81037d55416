using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Laid out so that a host can hand a span of them straight to its renderer.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Color color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color Color = color;

    /// <summary>Shares of the texture from its top left corner.</summary>
    public Vector2 Uv = uv;

    public static Vertex Lerp(in Vertex from, in Vertex to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Color.Lerp(from.Color, to.Color, share),
        Vector2.Lerp(from.Uv, to.Uv, share));
}
