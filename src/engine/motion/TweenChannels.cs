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
    Angles = 8,
    Size = 16,
    Alpha = 32,
    Color = Alpha | 64,
}
