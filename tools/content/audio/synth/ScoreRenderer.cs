namespace Glyphfall.Content;

/// <summary>Plays a score into finished samples: one channel for an effect, two for music.</summary>
internal static class ScoreRenderer
{
    /// <summary>Fixed, so that the same recipe always gives the same bytes.</summary>
    private const int Seed = 1;

    /// <summary>How far a note of music may stray from its written strength, so that it sounds played.</summary>
    private const double Unevenness = 0.1;

    /// <summary>Leaves room for the other clips that play at the same time.</summary>
    private const double PeakLimitDecibels = -3;

    public static float[][] Render(Score score)
    {
        float[][] channels = Mix(score);
        if (score.ReverbShare > 0)
        {
            Reverb.Add(channels, score.ReverbShare, score.RoomDecay);
        }

        Array.ForEach(channels, Mastering.RemoveOffset);
        channels = score.IsMusic
            ? Mastering.Loop(channels, Signal.Frames(score.Length))
            : [Mastering.Trim(channels[0])];
        Mastering.SetLoudness(channels, score.Loudness);

        double excess = Signal.ToDecibels(channels.Max(Mastering.Peak)) - PeakLimitDecibels;
        return excess <= 0
            ? channels
            : throw score.Source.Fault($"'{score.Name}' peaks {excess:0.0} dB too high; lower its loudness.");
    }

    private static float[][] Mix(Score score)
    {
        double lastSound = score.Voices
            .SelectMany(voice => voice.Notes.Select(note => note.Start + note.Length + voice.Instrument.Release))
            .Max();
        int frames = Signal.Frames(Math.Max(lastSound, score.Length) + score.RoomDecay);
        float[][] channels = score.IsMusic ? [new float[frames], new float[frames]] : [new float[frames]];

        var chance = new Random(Seed);
        foreach (Voice voice in score.Voices)
        {
            (double right, double left) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
            foreach (Note note in voice.Notes)
            {
                float[] sound = NoteRenderer.Render(voice.Instrument, note, chance);
                int start = Signal.Frames(note.Start);
                if (score.IsMusic)
                {
                    double gain = voice.Gain * (1 + Unevenness * (chance.NextDouble() * 2 - 1));
                    Add(channels[0].AsSpan(start), sound, gain * left);
                    Add(channels[1].AsSpan(start), sound, gain * right);
                }
                else
                {
                    Add(channels[0].AsSpan(start), sound, voice.Gain);
                }
            }
        }

        return channels;
    }

    private static void Add(Span<float> target, float[] sound, double gain)
    {
        for (int i = 0; i < sound.Length; i++)
        {
            target[i] += (float)(sound[i] * gain);
        }
    }
}
