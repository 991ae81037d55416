namespace Glyphfall.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 shares) => Min + (Size * shares);

    /// <summary>The reverse of <see cref="At"/>. Along a side without length the share is 0.</summary>
    public Vector2 SharesOf(Vector2 point) =>
        new(Width == 0 ? 0 : (point.X - Min.X) / Width, Height == 0 ? 0 : (point.Y - Min.Y) / Height);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>What both cover; without an area when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        Vector2 reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(center - reach, center + reach);
    }
}
