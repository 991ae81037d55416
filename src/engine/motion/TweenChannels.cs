namespace Glyphfall.Engine;

/// <summary>The properties of its target that a tween sets.</summary>
[Flags]
internal enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Alpha = 8,
    Color = Alpha | 16,
}
