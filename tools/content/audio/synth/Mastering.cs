namespace Glyphfall.Content;

/// <summary>The last touches that make a mix fit to ship: clean ends, no offset, a known loudness.</summary>
internal static class Mastering
{
    private const double OffsetCutoffFrequency = 20;
    private const double SilenceDecibels = -50;
    private const double EndFadeSeconds = 0.02;
    private const double LoudnessWindowSeconds = 0.1;
    private const double LongestLeadInSeconds = 0.3;

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    public static void RemoveOffset(float[] samples)
    {
        const double Rate = Math.Tau * OffsetCutoffFrequency / Signal.SampleRate;
        double offset = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            offset += Rate * (sample - offset);
            sample -= (float)offset;
        }
    }

    /// <summary>Cuts off the tail that nobody can hear, so that an effect frees its source early.</summary>
    public static float[] Trim(float[] samples)
    {
        double silence = Peak(samples) * Signal.FromDecibels(SilenceDecibels);
        int end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + Signal.Frames(EndFadeSeconds);
        float[] trimmed = samples[..Math.Min(end, samples.Length)];
        Fade.Out(trimmed, EndFadeSeconds);
        return trimmed;
    }

    /// <summary>Wraps whatever rings past the loop's end round to its start, which leaves no seam.</summary>
    public static float[][] Loop(float[][] channels, int frames)
    {
        float[][] loops = [.. channels.Select(channel => channel[..frames])];
        foreach ((float[] channel, float[] loop) in channels.Zip(loops))
        {
            for (int i = frames; i < channel.Length; i++)
            {
                loop[i % frames] += channel[i];
            }
        }

        // The first round starts from silence, so begin where the tails cross zero just before the first beat.
        int leadIn = Math.Min(Signal.Frames(LongestLeadInSeconds), frames);
        int start = Enumerable.Range(frames - leadIn, leadIn).MinBy(i => loops.Sum(loop => Math.Abs(loop[i])));
        return [.. loops.Select(loop => (float[])[.. loop.AsSpan(start), .. loop.AsSpan(0, start)])];
    }

    /// <summary>Scales the clip so that its loudest moment has the given RMS level.</summary>
    public static void SetLoudness(float[][] channels, double decibels)
    {
        float gain = (float)(Signal.FromDecibels(decibels) / channels.Max(LoudestMoment));
        foreach (float[] channel in channels)
        {
            foreach (ref float sample in channel.AsSpan())
            {
                sample *= gain;
            }
        }
    }

    private static double LoudestMoment(float[] samples)
    {
        int window = Signal.Frames(LoudnessWindowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i >= window ? samples[i - window] : 0;
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
