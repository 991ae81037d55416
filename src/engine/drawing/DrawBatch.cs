namespace Glyphfall.Engine;

/// <summary>One draw call: quads in the viewport's pixels, y downward.</summary>
public sealed class DrawBatch
{
    /// <summary>Null for plain colour.</summary>
    public Texture? Texture { get; internal set; }

    public Blend Blend { get; internal set; }

    public Rect Clip { get; internal set; }

    public Mesh Mesh { get; } = new();

    /// <summary>The bounds of each graphic in the batch.</summary>
    internal List<Rect> Covered { get; } = [];

    internal bool Overlaps(Rect bounds)
    {
        foreach (Rect covered in Covered)
        {
            if (covered.Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }
}
