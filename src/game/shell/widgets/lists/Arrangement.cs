namespace Glyphfall.Game;

/// <summary>The way a list scrolls.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}
