using System.Buffers.Binary;
using System.Text;

namespace Glyphfall.Content;

/// <summary>Wraps PNG pictures of one icon, one for each size, in the containers that Windows and macOS read.</summary>
public static class IconContainers
{
    /// <summary>The sizes that Explorer picks from, for lists, shortcuts, the taskbar and large views.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>
    /// Each entry's type and size in pixels. Those of the second half are the doubled pictures of a Retina screen,
    /// which Finder takes by type and not by size.
    /// </summary>
    public static readonly (string Type, int Size)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    private const int IcoHeader = 6;
    private const int IcoEntry = 16;
    private const int IcnsHeader = 8;

    /// <summary>A Windows icon of PNG entries, which every Windows since Vista reads at every size.</summary>
    public static byte[] Ico(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        byte[][] pictures = [.. IcoSizes.Select(size => pngBySize[size])];
        var ico = new byte[IcoHeader + (IcoEntry * pictures.Length) + pictures.Sum(png => png.Length)];
        Span<byte> header = ico;
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Length);

        int offset = IcoHeader + (IcoEntry * pictures.Length);
        foreach ((int i, byte[] png) in pictures.Index())
        {
            Span<byte> entry = header.Slice(IcoHeader + (IcoEntry * i), IcoEntry);

            // A side of 256 does not fit its byte, and is written as 0.
            entry[0] = entry[1] = (byte)IcoSizes[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(ico, offset);
            offset += png.Length;
        }

        return ico;
    }

    /// <summary>A macOS icon of PNG entries; its lengths are big-endian and count their own headers.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        using var icns = new MemoryStream();
        Span<byte> header = stackalloc byte[IcnsHeader];
        Encoding.ASCII.GetBytes("icns", header);
        icns.Write(header);
        foreach ((string type, int size) in IcnsEntries)
        {
            byte[] png = pngBySize[size];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], IcnsHeader + png.Length);
            icns.Write(header);
            icns.Write(png);
        }

        byte[] bytes = icns.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }
}
