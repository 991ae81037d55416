namespace Glyphfall.Game;

/// <summary>The direction in which an answer reads. Upwards and leftwards count as reversed.</summary>
public enum WordOrientation
{
    Right,
    Up,
    Left,
    Down,
}
