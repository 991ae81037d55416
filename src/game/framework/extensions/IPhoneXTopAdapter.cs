namespace Glyphfall.Game;

/// <summary>Marks a top bar that a notch would push down. No supported screen has one, so nothing moves.</summary>
public sealed class IPhoneXTopAdapter : Component
{
    public const float YOffset = 70;
}
