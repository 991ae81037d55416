namespace Glyphfall.Game;

/// <summary>The direction in which an answer reads. <see cref="Up"/> and <see cref="Left"/> count as reversed.</summary>
public enum WordOrientation
{
    Right,
    Up,
    Left,
    Down,
}
