using System.Runtime.InteropServices;

namespace Glyphfall.Tests;

/// <summary>A WAV file read back into samples between -1 and 1.</summary>
internal sealed record WaveClip(float[][] Channels)
{
    public const int SampleRate = 44_100;
    private const int HeaderBytes = 44;

    public double Seconds => (double)Channels[0].Length / SampleRate;

    public static WaveClip Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        Assert.Equal(SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(bytes.Length - HeaderBytes, BitConverter.ToInt32(bytes, 40));

        int count = BitConverter.ToInt16(bytes, 22);
        short[] samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return new WaveClip([.. Enumerable.Range(0, count).Select(Channel)]);

        float[] Channel(int channel) =>
            [.. samples.Where((_, i) => i % count == channel).Select(sample => sample / 32768f)];
    }

    /// <summary>The strongest semitone in the clip's first tenth of a second, counted from the A at 440 Hz.</summary>
    public int StrongestSemitone() => Enumerable.Range(-24, 60).MaxBy(semitone =>
    {
        double turn = Math.Tau * 440 * Math.Pow(2, semitone / 12.0) / SampleRate;
        return Channels[0].Take(SampleRate / 10)
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i))
            .Aggregate(Complex.Add).Magnitude;
    });
}
