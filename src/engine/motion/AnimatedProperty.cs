namespace Glyphfall.Engine;

public enum AnimatedProperty
{
    /// <summary>The anchored position, as are <see cref="X"/> and <see cref="Y"/>.</summary>
    Position,
    X,
    Y,

    /// <summary>One number, or x and y.</summary>
    Scale,

    /// <summary>Degrees anticlockwise.</summary>
    Rotation,
    Width,
    Height,

    /// <summary>Of the node's canvas group, or else of its graphic.</summary>
    Alpha,
    Color,

    /// <summary>The fill amount of the node's image.</summary>
    Fill,
    Active,
}
