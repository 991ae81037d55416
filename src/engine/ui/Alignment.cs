namespace Glyphfall.Engine;

/// <summary>A place in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
