namespace Glyphfall.Desktop;

/// <summary>One sounding of a clip. It is never cut off, which would click, but fades out quickly.</summary>
internal sealed class PlayingClip(int voice, AudioClip clip, float volume, bool loop) : IDisposable
{
    private const float FadeSeconds = 0.015f;
    private const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private readonly IEnumerator<Vector2> source = FramesOf(clip, loop).GetEnumerator();
    private readonly double speed = clip.SampleRate / (double)Mixer.SampleRate;
    private Vector2 current;
    private Vector2 next;
    private bool hasNext = true;
    private bool isOver;
    private float fade = 1;

    /// <summary>The way from the current frame to the next. It starts at two, so that both get read.</summary>
    private double position = 2;

    public int Voice => voice;

    public bool IsStopping { get; set; }

    /// <summary>Returns false when the clip is over.</summary>
    public bool AddTo(Span<Vector2> frames, bool paused)
    {
        foreach (ref Vector2 frame in frames)
        {
            for (; position >= 1; position--)
            {
                Advance();
            }

            fade = Math.Clamp(fade + (IsStopping || paused ? -FadeStep : FadeStep), 0, 1);
            if (fade == 0 || isOver)
            {
                break;
            }

            frame += Vector2.Lerp(current, next, (float)position) * (volume * fade);
            position += speed;
        }

        return !isOver && !(IsStopping && fade == 0);
    }

    public void Dispose() => source.Dispose();

    private static IEnumerable<Vector2> FramesOf(AudioClip clip, bool loop)
    {
        do
        {
            foreach (ReadOnlyMemory<short> block in clip.Blocks)
            {
                for (int left = 0; left + clip.Channels <= block.Length; left += clip.Channels)
                {
                    yield return new Vector2(block.Span[left], block.Span[left + clip.Channels - 1])
                        / -(float)short.MinValue;
                }
            }
        }
        while (loop && clip.SampleCount >= clip.Channels);
    }

    private void Advance()
    {
        (current, isOver) = (next, !hasNext);
        try
        {
            hasNext = source.MoveNext();
            next = hasNext ? source.Current : next;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Music whose file has gone falls silent; on the sound thread an exception would end the process.
            hasNext = false;
        }
    }
}
