namespace Glyphfall.Engine;

public sealed class AnimationTrack
{
    /// <summary>The animated node's path from the animator's.</summary>
    public string Target { get; init; } = ".";

    public required AnimatedProperty Property { get; init; }

    public required Curve Keys { get; init; }

    /// <summary>Seconds by which the keys are late, to stagger copies of one motion.</summary>
    public float Delay { get; init; }
}
