namespace Glyphfall.Engine;

/// <summary>
/// Pixels that the host uploads when they are first drawn: a <see cref="PngTexture"/> or the <see cref="GlyphAtlas"/>.
/// </summary>
public abstract class Texture
{
    public abstract int Width { get; }

    public abstract int Height { get; }
}
