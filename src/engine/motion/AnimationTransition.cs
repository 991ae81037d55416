namespace Glyphfall.Engine;

public sealed class AnimationTransition
{
    /// <summary>
    /// The states it leaves. With none it leaves any, though only a trigger restarts the state it leads to.
    /// </summary>
    public string[] From { get; init; } = [];

    public required string To { get; init; }

    /// <summary>The booleans and triggers that must all be set; "!On" asks for one that is not.</summary>
    public required string[] When { get; init; }
}
