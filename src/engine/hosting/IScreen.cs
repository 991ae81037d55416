namespace Glyphfall.Engine;

public interface IScreen
{
    /// <summary>False while nobody would see a frame; the engine then builds none.</summary>
    bool IsVisible { get; }

    Viewport Viewport { get; }

    /// <summary>Draws one character with an em of <paramref name="pixelSize"/> pixels.</summary>
    GlyphBitmap Rasterise(Font font, char character, float pixelSize);

    void Present(DrawList frame);

    /// <summary>A good moment to free the textures that are no longer being drawn.</summary>
    void ReleaseIdleTextures();
}
