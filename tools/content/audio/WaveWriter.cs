/*
 * Writes a header whose sizes follow from the channel count and the first channel's length, then
 * the samples interleaved frame by frame, so no channel may be shorter than the first.
 */
using System.Text;

namespace Glyphfall.Content;

/// <summary>Writes 16-bit PCM behind the plain 44-byte WAV header.</summary>
internal static class WaveWriter
{
    /// <summary>
    /// "WAVE" takes 4 bytes, the format chunk 8 + 16 and the data chunk's heading 8, which makes
    /// 36.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;

    public static void Write(Stream stream, float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(Signal.SampleRate);
        writer.Write(Signal.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);

        for (int frame = 0; frame < channels[0].Length; frame++)
        {
            foreach (float[] channel in channels)
            {
                // Nothing clamps the value, so samples must lie within -1 to 1; 0.5 becomes 16384.
                writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
            }
        }
    }
}
