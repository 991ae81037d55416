/*
 * Holds the measures of one font weight and moves them to and from a metrics file. Write stores
 * them in the order in which Load reads them back, so the two must change together. Of loads a
 * weight on first request and keeps it in Loaded for later calls. Callers multiply the measures by
 * a letter's size.
 */
namespace Glyphfall.Engine;

/// <summary>One weight of the typeface. Every measure is in ems, so a layout is the same at any size.</summary>
public sealed class Font(
    FontWeight weight, float capHeight, Dictionary<char, float> advances, Dictionary<int, float> kerning)
{
    /// <summary>Shown in place of a character that the typeface lacks.</summary>
    public const char Fallback = '?';

    public FontWeight Weight => weight;

    public float CapHeight => capHeight;

    /// <summary>The outlines' file within the package.</summary>
    public static string OutlineFile(FontWeight weight) => $"Resources/Fonts/{weight}.ttf";

    public static string MetricsFile(FontWeight weight) => $"Resources/Fonts/{weight}.metrics";

    /// <summary>The key of a kerning pair.</summary>
    public static int Pair(char left, char right) => (left << 16) | right;

    /// <summary>
    /// The weight's number is the index, and a null slot means it has yet to be loaded.
    /// </summary>
    public static Font Of(FontWeight weight) => App.State<Loaded>().Fonts[(int)weight] ??= Load(weight);

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>
    /// A missing character gives 0, just as a zero-width one may, so only Has tells them apart.
    /// </summary>
    public float Advance(char character) => advances.GetValueOrDefault(character);

    public float Kerning(char left, char right) => kerning.GetValueOrDefault(Pair(left, right));

    /// <summary>
    /// The weight is not stored, because Load gets it from its caller. Disposing the writer also
    /// closes the stream.
    /// </summary>
    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(capHeight);
        writer.Write(advances.Count);
        foreach ((char character, float advance) in advances)
        {
            // Always two bytes, as ReadUInt16 expects; writing a char directly would encode it in
            // a varying number of bytes.
            writer.Write((ushort)character);
            writer.Write(advance);
        }

        writer.Write(kerning.Count);
        foreach ((int pair, float shift) in kerning)
        {
            writer.Write(pair);
            writer.Write(shift);
        }
    }

    private static Font Load(FontWeight weight)
    {
        using var reader = new BinaryReader(File.OpenRead(App.Current.Package.PathOf(MetricsFile(weight))));
        float capHeight = reader.ReadSingle();
        Dictionary<char, float> advances = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            // C# evaluates the index before the assigned value, so the character is read before
            // its advance, as written.
            advances[(char)reader.ReadUInt16()] = reader.ReadSingle();
        }

        Dictionary<int, float> kerning = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            kerning[reader.ReadInt32()] = reader.ReadSingle();
        }

        return new Font(weight, capHeight, advances, kerning);
    }

    private sealed class Loaded
    {
        /// <summary>
        /// Sized by the highest weight, so one numbered above Medium would fall outside the array.
        /// </summary>
        public Font?[] Fonts { get; } = new Font?[(int)FontWeight.Medium + 1];
    }
}
