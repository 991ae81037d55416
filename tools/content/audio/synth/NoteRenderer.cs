namespace Glyphfall.Content;

/// <summary>Sounds one note on one instrument.</summary>
internal static class NoteRenderer
{
    /// <summary>Frames between two tunings of a layer: too few to hear a glide's steps, enough to be fast.</summary>
    private const int BlockFrames = 32;

    /// <summary>Layers above this are left out: they are shrill, and soon after they would alias.</summary>
    private const double HighestFrequency = 12_000;

    private const double InaudibleGain = 1e-5;

    public static float[] Render(Instrument instrument, Note note, Random chance)
    {
        float[] samples = new float[Signal.Frames(note.Length + instrument.Release)];
        foreach (InstrumentLayer layer in instrument.Layers)
        {
            if (layer.Ratio * Math.Max(note.Frequency, note.EndFrequency) <= HighestFrequency)
            {
                AddLayer(samples, layer, note, chance);
            }
        }

        Fade.In(samples, instrument.Attack);
        Fade.Out(samples, instrument.Release);
        return samples;
    }

    private static void AddLayer(float[] samples, InstrumentLayer layer, Note note, Random chance)
    {
        IOscillator oscillator = layer.NoiseWidth is { } width ? new NoiseBand(width, chance) : new SineOscillator();
        double gain = layer.Gain * note.Velocity;
        double falloff = Signal.Falloff(layer.Decay, 1);
        double glideFrames = Signal.Frames(note.Length);
        for (int start = 0; start < samples.Length && gain > InaudibleGain; start += BlockFrames)
        {
            double glide = Math.Pow(note.EndFrequency / note.Frequency, Math.Min(1, start / glideFrames));
            oscillator.Tune(note.Frequency * glide * layer.Ratio);
            foreach (ref float sample in samples.AsSpan(start, Math.Min(BlockFrames, samples.Length - start)))
            {
                sample += (float)(oscillator.Next() * gain);
                gain *= falloff;
            }
        }
    }
}
