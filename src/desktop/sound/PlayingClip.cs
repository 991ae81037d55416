namespace Glyphfall.Desktop;

/// <summary>One sounding of a clip. It is never cut off, which would click, but fades out quickly.</summary>
internal sealed class PlayingClip(int voice, AudioClip clip, float volume, bool loop)
{
    private const float FadeSeconds = 0.015f;
    private const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private readonly int length = clip.Samples.Length / clip.Channels;
    private readonly double speed = clip.SampleRate / (double)Mixer.SampleRate;
    private double position;
    private float fade = 1;

    public int Voice => voice;

    public bool IsStopping { get; set; }

    /// <summary>Returns false when the clip is over.</summary>
    public bool AddTo(Span<Vector2> frames, bool paused)
    {
        foreach (ref Vector2 frame in frames)
        {
            fade = Math.Clamp(fade + (IsStopping || paused ? -FadeStep : FadeStep), 0, 1);
            if (fade == 0 || position >= length)
            {
                break;
            }

            int index = (int)position;
            int next = index + 1 < length ? index + 1 : loop ? 0 : index;
            frame += Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(position - index)) * (volume * fade);
            position += speed;
            if (loop && position >= length)
            {
                position -= length;
            }
        }

        return position < length && !(IsStopping && fade == 0);
    }

    private Vector2 FrameAt(int index)
    {
        int left = index * clip.Channels;
        return new Vector2(clip.Samples[left], clip.Samples[left + clip.Channels - 1]) / -(float)short.MinValue;
    }
}
