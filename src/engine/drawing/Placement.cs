namespace Glyphfall.Engine;

/// <summary>Where a graphic lands in this frame.</summary>
/// <param name="Rect">Its node's rectangle, in the node's own space.</param>
/// <param name="ToPixels">From that space to the viewport's pixels.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToPixels)
{
    /// <summary>Pixels for each local unit, along the axis that is stretched more.</summary>
    public float PixelScale =>
        Math.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());
}
