/*
 * Reads and writes the binary form of an atlas, and finds its sprites by name. The form is the
 * picture, its half-size copy, the number of sprites, and then each sprite's name, size, border
 * and levels. Read and Write must keep to the same order and types, as nothing in the data marks
 * where a field begins. Both close the stream they are given.
 */
namespace Glyphfall.Engine;

/// <summary>Sprites that share one texture. A ".sprite" asset is an atlas of one.</summary>
public sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites)
{
    /// <summary>
    /// Two sprites of the same name make this throw, so names must be unique within an atlas.
    /// </summary>
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyList<Sprite> Sprites => sprites;

    public static SpriteAtlas Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        // The full picture is read before the half-size one, as constructor arguments are
        // evaluated before the initializer. A length of zero stands for no half-size copy.
        var texture = new PngTexture(Bytes()) { HalfSize = Bytes() is [_, ..] half ? new PngTexture(half) : null };
        var sprites = new Sprite[reader.ReadInt32()];
        for (int i = 0; i < sprites.Length; i++)
        {
            (string name, Vector2 size) = (reader.ReadString(), Pair());
            var border = new Edges(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var levels = new Rect[reader.ReadInt32()];
            for (int level = 0; level < levels.Length; level++)
            {
                levels[level] = new Rect(Pair(), Pair());
            }

            sprites[i] = new Sprite(name, texture, size, border, levels);
        }

        return new SpriteAtlas(sprites);

        byte[] Bytes() => reader.ReadBytes(reader.ReadInt32());
        Vector2 Pair() => new(reader.ReadSingle(), reader.ReadSingle());
    }

    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream);
        // One texture is written for the whole atlas, taken from the first sprite, so there must
        // be at least one.
        PngTexture texture = sprites[0].Texture;
        foreach (byte[] png in (byte[][])[texture.Png, texture.HalfSize?.Png ?? []])
        {
            writer.Write(png.Length);
            writer.Write(png);
        }

        writer.Write(sprites.Count);
        foreach ((string name, _, Vector2 size, Edges border, Rect[] levels) in sprites)
        {
            writer.Write(name);
            Numbers(size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom);
            writer.Write(levels.Length);
            foreach ((Vector2 min, Vector2 max) in levels)
            {
                Numbers(min.X, min.Y, max.X, max.Y);
            }
        }

        void Numbers(params float[] numbers) => Array.ForEach(numbers, writer.Write);
    }
}
