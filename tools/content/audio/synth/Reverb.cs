namespace Glyphfall.Content;

/// <summary>A soft room: delay lines that feed one another and lose a little treble on every round.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two echoes keep falling together and ring.
    private static readonly int[] LineFrames = [1087, 1283, 1511, 1777, 2053, 2381, 2719, 3121];
    private static readonly int[] DiffuserFrames = [139, 227, 379, 557];

    /// <summary>Adds the room to the channels, which must end in enough silence for it to die away.</summary>
    public static void Add(float[][] channels, double share, double decay)
    {
        float[] input = Diffuse(channels);
        float[][] lines = [.. LineFrames.Select(frames => new float[frames])];
        float[] feedback = [.. LineFrames.Select(frames => (float)Signal.Falloff(decay, frames))];
        float[] echoes = new float[lines.Length];
        float wet = (float)(share * Math.Sqrt(channels.Length) / lines.Length);

        for (int frame = 0; frame < input.Length; frame++)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][frame % lines[i].Length] * feedback[i] - echoes[i]);
                sum += echoes[i];

                // Each channel hears its own lines, which makes the room wide.
                channels[i % channels.Length][frame] += echoes[i] * wet;
            }

            // A Householder reflection spreads every line over all the others without adding energy.
            float shared = input[frame] - 2 * sum / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][frame % lines[i].Length] = echoes[i] + shared;
            }
        }
    }

    /// <summary>Mixes the channels and smears their attacks, which would otherwise come back as a flutter.</summary>
    private static float[] Diffuse(float[][] channels)
    {
        float[] mix = new float[channels[0].Length];
        foreach (float[] channel in channels)
        {
            for (int frame = 0; frame < mix.Length; frame++)
            {
                mix[frame] += channel[frame];
            }
        }

        foreach (int frames in DiffuserFrames)
        {
            float[] delay = new float[frames];
            for (int frame = 0; frame < mix.Length; frame++)
            {
                ref float slot = ref delay[frame % frames];
                float fed = mix[frame] + Diffusion * slot;
                mix[frame] = slot - Diffusion * fed;
                slot = fed;
            }
        }

        return mix;
    }
}
