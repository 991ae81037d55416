using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>16-bit samples, with the channels of a frame side by side.</summary>
public sealed record AudioClip(string Name, int SampleRate, int Channels, short[] Samples)
{
    private const int HeaderSize = 44;

    public double Seconds => Samples.Length / (double)(SampleRate * Channels);

    /// <summary>Reads a WAV file as the content build writes it: a plain header, then the samples.</summary>
    public static AudioClip Read(string name, Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        if (!header.StartsWith("RIFF"u8) || !header[36..].StartsWith("data"u8) || header[34] != 16)
        {
            throw new InvalidDataException($"'{name}' is not a plain 16-bit WAV file.");
        }

        short[] samples = new short[BinaryPrimitives.ReadInt32LittleEndian(header[40..]) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(name, BinaryPrimitives.ReadInt32LittleEndian(header[24..]), header[22], samples);
    }
}
