using System.Buffers.Binary;

namespace Glyphfall.Engine;

/// <summary>
/// Stays encoded, so that the host can drop and remake the far larger decoded form whenever it likes.
/// </summary>
public sealed class PngTexture(byte[] png) : Texture
{
    public byte[] Png => png;

    public override int Width => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));

    public override int Height => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));

    /// <exception cref="InvalidDataException">The bytes are not a PNG file.</exception>
    public static PngTexture From(byte[] bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: > 24 }
            ? new PngTexture(bytes)
            : throw new InvalidDataException("The picture is not a PNG file.");
}
