/*
 * Turns a texture's bytes into colours from 0 to 1 for SoftwareRenderer, blending the four texels
 * around a point.
 */
using SkiaSharp;

namespace Glyphfall.Playtest;

/// <summary>Reads premultiplied colours from a texture, bilinearly and clamped at its edges.</summary>
internal sealed class TextureSampler(byte[] bytes, int width, int height)
{
    /// <summary>
    /// One byte for each texel means glyph coverage; decoded pictures have four.
    /// </summary>
    private readonly bool isCoverage = bytes.Length == width * height;

    public static TextureSampler White { get; } = new([byte.MaxValue], 1, 1);

    public static TextureSampler Of(Texture texture)
    {
        if (texture is GlyphAtlas atlas)
        {
            return new TextureSampler(atlas.Coverage, atlas.Width, atlas.Height);
        }

        using SKBitmap bitmap = PngDecoder.Decode((PngTexture)texture);
        return new TextureSampler(bitmap.Bytes, bitmap.Width, bitmap.Height);
    }

    /// <summary>
    /// Texel centres lie at halves, hence the 0.5: in a texture 4 wide, 0.5 becomes 1.5, midway
    /// between texels 1 and 2.
    /// </summary>
    public Vector4 Sample(Vector2 uv)
    {
        (float u, float v) = ((uv.X * width) - 0.5f, (uv.Y * height) - 0.5f);
        (int x, int y) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        Vector4 upper = Vector4.Lerp(Texel(x, y), Texel(x + 1, y), u - x);
        Vector4 lower = Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), u - x);
        return Vector4.Lerp(upper, lower, v - y) / byte.MaxValue;
    }

    private Vector4 Texel(int x, int y)
    {
        // Clamping repeats the border texel for neighbours beyond the edge.
        int at = (Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1);
        // Coverage fills all four channels, so it scales a premultiplied vertex colour evenly.
        return isCoverage
            ? new Vector4(bytes[at])
            : new Vector4(bytes[at * 4], bytes[(at * 4) + 1], bytes[(at * 4) + 2], bytes[(at * 4) + 3]);
    }
}
