using SkiaSharp;

namespace Glyphfall.Content;

/// <summary>Pixels as red, green, blue and straight alpha bytes, top row first.</summary>
public sealed class Raster(int width, int height)
{
    private const int Channels = 4;
    private const int Alpha = 3;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * Channels];

    public SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Span<byte> this[int x, int y] => Pixels.AsSpan(((y * width) + x) * Channels, Channels);

    /// <summary>
    /// Gives invisible pixels the colour of their visible neighbours. Filtering mixes colours whatever their alpha,
    /// so the black of empty pixels would otherwise show as a dark fringe.
    /// </summary>
    public void BleedColour()
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (this[x, y][Alpha] == 0)
                {
                    MostOpaqueAround(x, y)[..Alpha].CopyTo(this[x, y]);
                }
            }
        }
    }

    /// <summary>Copies a raster in and repeats its edge outwards, so filtering never reaches a neighbour.</summary>
    public void Paste(Raster source, int left, int top, int margin)
    {
        for (int y = -margin; y < source.Height + margin; y++)
        {
            for (int x = -margin; x < source.Width + margin; x++)
            {
                source.Clamped(x, y).CopyTo(this[left + x, top + y]);
            }
        }
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private Span<byte> Clamped(int x, int y) => this[Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)];

    private Span<byte> MostOpaqueAround(int x, int y)
    {
        Span<byte> best = this[x, y];
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                Span<byte> pixel = Clamped(x + dx, y + dy);
                if (pixel[Alpha] > best[Alpha])
                {
                    best = pixel;
                }
            }
        }

        return best;
    }
}
