namespace Glyphfall.Engine;

/// <summary>A named state of an animator and the motion it plays.</summary>
public sealed class AnimationClip
{
    public required string Name { get; init; }

    public bool Loop { get; init; }

    /// <summary>The state that follows this one's end. Without one, the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the clip takes over from whatever pose it finds.</summary>
    public float Blend { get; init; }

    /// <summary>Seconds; up to the last key unless given.</summary>
    public float Length
    {
        get => field > 0
            ? field
            : field = Tracks.Select(track => track.Delay + track.Keys.Length).DefaultIfEmpty().Max();
        init;
    }

    public List<AnimationTrack> Tracks { get; } = [];
}
