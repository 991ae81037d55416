using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>16-bit samples, with the channels of a frame side by side.</summary>
/// <param name="Name">Its asset's name.</param>
/// <param name="SampleRate">Frames in a second.</param>
/// <param name="Channels">Samples in a frame.</param>
/// <param name="SampleCount">Over all channels.</param>
/// <param name="Blocks">The samples in order, for any thread. A block is valid until the next is asked for.</param>
public sealed record AudioClip(
    string Name, int SampleRate, int Channels, int SampleCount, IEnumerable<ReadOnlyMemory<short>> Blocks)
{
    private const int HeaderSize = 44;

    /// <summary>A longer clip is music, which would outweigh the rest of the heap, and is read as it plays.</summary>
    private const int MostKept = 1 << 19;

    private const int BlockSize = 1 << 14;

    public AudioClip(string name, int sampleRate, int channels, short[] samples)
        : this(name, sampleRate, channels, samples.Length, [samples])
    {
    }

    public double Seconds => SampleCount / (double)(SampleRate * Channels);

    /// <summary>Reads a bundle's WAV file as the content build writes it: a plain header, then the samples.</summary>
    internal static AudioClip Read(string name, Stream stream, string bundle, string entry)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        if (!header.StartsWith("RIFF"u8) || !header[36..].StartsWith("data"u8) || header[34] != 16)
        {
            throw new InvalidDataException($"'{name}' is not a plain 16-bit WAV file.");
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        int count = BinaryPrimitives.ReadInt32LittleEndian(header[40..]) / sizeof(short);
        return count > MostKept
            ? new AudioClip(name, rate, header[22], count, ReadBlocks(bundle, entry, count))
            : new AudioClip(name, rate, header[22], count, [Fill(new short[count], stream)]);
    }

    // With an archive of its own, since the bundle's belongs to the main thread.
    private static IEnumerable<ReadOnlyMemory<short>> ReadBlocks(string bundle, string entry, int count)
    {
        using ZipArchive archive = ZipFile.OpenRead(bundle);
        using Stream stream = archive.GetEntry(entry)?.Open() ?? throw new IOException($"{bundle} has lost {entry}.");
        stream.ReadExactly(new byte[HeaderSize]);
        short[] block = new short[BlockSize];
        for (int left = count; left > 0; left -= BlockSize)
        {
            yield return Fill(block.AsMemory(0, Math.Min(left, BlockSize)), stream);
        }
    }

    private static Memory<short> Fill(Memory<short> samples, Stream stream)
    {
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.Span));
        return samples;
    }
}
