namespace Glyphfall.Game;

/// <summary>Where the generator prefers to pile letters.</summary>
public enum GraphicType
{
    Left,
    Middle,
    Right,

    /// <summary>Left or right, drawn anew for each word.</summary>
    Concave,

    /// <summary>Acts as <see cref="Middle"/>.</summary>
    Rect,

    /// <summary>The number of shapes; not a shape itself.</summary>
    Max,
}
