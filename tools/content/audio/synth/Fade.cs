namespace Glyphfall.Content;

/// <summary>Takes either end of a sound smoothly to silence.</summary>
internal static class Fade
{
    public static void In(float[] samples, double seconds)
    {
        int frames = Signal.Frames(seconds);
        for (int i = 0; i < Math.Min(frames, samples.Length); i++)
        {
            samples[i] *= (float)Signal.Ease((double)i / frames);
        }
    }

    public static void Out(float[] samples, double seconds)
    {
        int frames = Math.Min(Signal.Frames(seconds), samples.Length);
        for (int i = 0; i < frames; i++)
        {
            // Squared, it drops early and lingers, as a damped string does.
            double gain = Signal.Ease((double)i / frames);
            samples[^(i + 1)] *= (float)(gain * gain);
        }
    }
}
