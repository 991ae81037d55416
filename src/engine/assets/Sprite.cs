namespace Glyphfall.Engine;

/// <summary>A picture within a texture, which may hold smaller copies of it as well.</summary>
/// <param name="Name">Its name within its atlas.</param>
/// <param name="Texture">Where its pixels are.</param>
/// <param name="Size">The native size in units.</param>
/// <param name="Border">The edges that do not stretch; none unless the sprite is sliced.</param>
/// <param name="Levels">Pixel rectangles from the texture's top left corner, largest copy first.</param>
public sealed record Sprite(string Name, PngTexture Texture, Vector2 Size, Edges Border, Rect[] Levels)
{
    /// <summary>A copy may be enlarged this much before the next larger one looks better.</summary>
    internal const float Enlargement = 1.1f;

    public static Sprite Whole(string name, PngTexture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Sprite(name, texture, size, default, [new Rect(Vector2.Zero, size)]);
    }

    /// <summary>
    /// The texture coordinates, lower left to upper right, of the copy that suits this many pixels for each unit.
    /// Shrinking a picture by more than half would shimmer.
    /// </summary>
    public Rect RegionFor(float pixelsPerUnit)
    {
        int level = Levels.Length - 1;
        while (level > 0 && Levels[level].Width * Enlargement < Size.X * pixelsPerUnit)
        {
            level--;
        }

        (Vector2 min, Vector2 max) = Levels[level];
        var whole = new Vector2(Texture.Width, Texture.Height);
        return new Rect(new Vector2(min.X, max.Y) / whole, new Vector2(max.X, min.Y) / whole);
    }
}
