using SkiaSharp;

namespace Glyphfall.Desktop;

public static class PngDecoder
{
    /// <summary>
    /// RGBA bytes, premultiplied so that filtering never bleeds the colour of clear pixels into an edge. A damaged
    /// picture comes out clear: it may have been downloaded, and is no reason to stop the game.
    /// </summary>
    public static SKBitmap Decode(PngTexture texture)
    {
        using var encoded = SKData.CreateCopy(texture.Png);
        using SKCodec? codec = SKCodec.Create(encoded);
        SKBitmap? decoded = codec is null ? null : SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
        if (decoded is null)
        {
            decoded = new SKBitmap(Format(1, 1));
            decoded.Erase(SKColors.Empty);
        }

        return decoded;
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
