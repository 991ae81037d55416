namespace Glyphfall.Engine;

/// <summary>How an image is cut off by its fill amount.</summary>
public enum ImageFill
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
