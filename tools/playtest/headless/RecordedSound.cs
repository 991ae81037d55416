namespace Glyphfall.Playtest;

public sealed class RecordedSound : ISound
{
    private readonly Dictionary<int, string> loops = [];

    /// <summary>The name of every clip started, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The names of the looping clips that are playing now.</summary>
    public IReadOnlyCollection<string> Looping => loops.Values;

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        Stop(voice);
        Played.Add(clip.Name);
        if (loop)
        {
            loops[voice] = clip.Name;
        }
    }

    public void Stop(int voice) => loops.Remove(voice);

    internal void StopAll() => loops.Clear();
}
