using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Desktop;

/// <summary>Adds the playing clips into one stereo stream. Any thread may call it.</summary>
public sealed class Mixer : ISound
{
    public const int SampleRate = 44100;

    /// <summary>Levels up to this pass unchanged; louder sums are bent to stay below full scale.</summary>
    private const float Knee = 0.8f;

    /// <summary>Enough to tell what went wrong, and no more, should something fail in every callback.</summary>
    private const int MostFaults = 8;

    private readonly Lock gate = new();
    private readonly List<PlayingClip> playing = [];
    private readonly ConcurrentQueue<Exception> faults = new();
    private int faultsReported;
    private volatile bool paused;
    private bool closed;

    /// <summary>While set, every clip fades out and then keeps its place.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        lock (gate)
        {
            Stop(voice);
            if (!closed)
            {
                playing.Add(new PlayingClip(voice, clip, volume, loop));
            }
        }
    }

    /// <summary>Takes no more clips: with nothing to drain it, the mixer would keep every one for ever.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            foreach (PlayingClip clip in playing)
            {
                clip.IsStopping |= clip.Voice == voice;
            }
        }
    }

    /// <summary>A fault on the sound thread, for the main thread to log: the log is not the sound thread's.</summary>
    public bool TryTakeFault([NotNullWhen(true)] out Exception? fault) => faults.TryDequeue(out fault);

    /// <summary>The log takes the queue each frame, so the limit is on faults reported in all, not on the queue.</summary>
    public void Report(Exception fault)
    {
        if (Volatile.Read(ref faultsReported) < MostFaults && Interlocked.Increment(ref faultsReported) <= MostFaults)
        {
            faults.Enqueue(fault);
        }
    }

    /// <summary>Writes the next frames: X is the left channel and Y the right. A clip that fails is dropped.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                if (!AddTo(playing[i], frames))
                {
                    playing[i].Dispose();
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref Vector2 frame in frames)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    private bool AddTo(PlayingClip clip, Span<Vector2> frames)
    {
        try
        {
            return clip.AddTo(frames, paused);
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    private static float Limit(float level)
    {
        const float Headroom = 1 - Knee;
        float excess = Math.Abs(level) - Knee;
        return excess <= 0 ? level : MathF.CopySign(Knee + (Headroom * MathF.Tanh(excess / Headroom)), level);
    }
}
