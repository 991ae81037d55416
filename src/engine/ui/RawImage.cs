namespace Glyphfall.Engine;

/// <summary>An image that stretches any part of its sprite over its rectangle.</summary>
public sealed class RawImage : Image
{
    /// <summary>The part shown: x, y, width and height, in shares of the sprite from its lower left corner.</summary>
    public Vector4 UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Build(Mesh mesh, in Placement placement)
    {
        Rect whole = Sprite?.RegionFor(float.MaxValue) ?? default;
        (Vector2 corner, Vector2 size) = (new Vector2(UvRect.X, UvRect.Y), new Vector2(UvRect.Z, UvRect.W));
        mesh.AddQuad(placement.Rect, new Rect(whole.At(corner), whole.At(corner + size)), Color);
    }
}
