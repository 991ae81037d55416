/*
 * Holds a frame as floating-point colours, which SoftwareRenderer blends in place through the ref
 * indexer, until At reads one or Save writes them as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glyphfall.Playtest;

/// <summary>An opaque rendering of one frame.</summary>
public sealed class Picture(Viewport viewport)
{
    private readonly Vector3[] pixels = new Vector3[viewport.Width * viewport.Height];

    public int Width => viewport.Width;

    public int Height => viewport.Height;

    /// <summary>Red, green and blue from 0 to 1, counted from the top left corner.</summary>
    public ref Vector3 this[int x, int y] => ref pixels[(y * Width) + x];

    public Color At(Vector2 world)
    {
        Vector2 pixel = viewport.ToWindow(world);
        return Color.FromVector(new Vector4(this[(int)pixel.X, (int)pixel.Y], 1));
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // An SKColor is a 32-bit ARGB number, which little-endian memory holds as B, G, R, A, the
        // layout chosen for the bitmap.
        Span<SKColor> colors = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            // Levels must lie within 0 to 1 to fit a byte: 0.2 becomes 51.
            Vector3 levels = Vector3.Round(pixels[i] * byte.MaxValue);
            colors[i] = new SKColor((byte)levels.X, (byte)levels.Y, (byte)levels.Z);
        }

        // The full path gives a bare file name a directory too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
