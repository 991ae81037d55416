/*
 * Measures the active children in one pass, has Fit turn the total into a block, then places each
 * child in a second pass; inactive children take no room.
 */
namespace Glyphfall.Engine;

/// <summary>Lines the children up at their own sizes, from left to right or from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    protected override void Arrange()
    {
        Vector2 along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        (Vector2 largest, float length) = (Vector2.Zero, -Spacing);
        foreach (Node child in Node.ChildList)
        {
            if (child.Active)
            {
                largest = Vector2.Max(largest, child.Size);
                // Starting from -Spacing leaves gaps only between children: sizes 40 and 60 with
                // spacing 10 give -10 + 50 + 70 = 110.
                length += Vector2.Dot(child.Size, along) + Spacing;
            }
        }

        // Interpolating by the axis takes length along the stack and the largest size across it.
        Rect block = Fit(Vector2.Lerp(largest, new Vector2(Math.Max(length, 0)), along), Align);
        float taken = 0;
        foreach (Node child in Node.ChildList)
        {
            if (child.Active)
            {
                Vector2 size = child.Size;
                Vector2 aligned = block.Min + ((block.Size - size) * Align.Shares());
                // Y grows upwards, so a vertical stack counts down from the block's top to each
                // child's lower edge.
                Vector2 corner = Vertical
                    ? aligned with { Y = block.Max.Y - taken - size.Y }
                    : aligned with { X = block.Min.X + taken };
                Place(child, corner);
                taken += Vector2.Dot(size, along) + Spacing;
            }
        }
    }
}
