using System.Buffers.Binary;

namespace Glyphfall.Engine;

/// <summary>
/// Stays encoded, so that the host can drop and remake the far larger decoded form whenever it likes. The package
/// holds only PNG files; a downloaded picture may also be a JPEG.
/// </summary>
public sealed class PngTexture : Texture
{
    private readonly Func<byte[]> read;

    public PngTexture(byte[] png)
    {
        read = () => png;
        (Width, Height) = JpegSize(png) ?? (Number(at: 16), Number(at: 20));

        int Number(int at) => png.Length > at + sizeof(int) ? BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)) : 0;
    }

    private PngTexture(int width, int height, Func<byte[]> read) => (Width, Height, this.read) = (width, height, read);

    public byte[] Png => read();

    /// <summary>A backdrop's copy for small windows: a quarter of the memory, and of the time to decode.</summary>
    public PngTexture? HalfSize { get; init; }

    public override int Width { get; }

    public override int Height { get; }

    /// <exception cref="InvalidDataException">The bytes are neither a PNG nor a JPEG file.</exception>
    public static PngTexture From(byte[] bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: > 24 } || JpegSize(bytes) is not null
            ? new PngTexture(bytes)
            : throw new InvalidDataException("The picture is neither a PNG nor a JPEG file.");

    /// <summary>The same picture without its bytes, which are fetched whenever the host wants them.</summary>
    internal PngTexture LeftOnDisk(Func<PngTexture?> fetch) =>
        new(Width, Height, () => fetch()?.Png ?? []) { HalfSize = HalfSize?.LeftOnDisk(() => fetch()?.HalfSize) };

    /// <summary>Walks the segments up to the frame header, baseline or progressive, which states the size.</summary>
    private static (int, int)? JpegSize(byte[] bytes)
    {
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

        for (int at = 2; bytes is [0xFF, 0xD8, ..] && at + 9 <= bytes.Length; at += 2 + Word(at + 2))
        {
            if (Word(at) is >= 0xFFC0 and <= 0xFFC2)
            {
                return (Word(at + 7), Word(at + 5));
            }
        }

        return null;
    }
}
