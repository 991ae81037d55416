using HarfBuzzSharp;
using Font = Glyphfall.Engine.Font;
using Shaper = HarfBuzzSharp.Font;

namespace Glyphfall.Content;

/// <summary>Reads advances and pair kerning out of a font file, so that the game needs no text shaper.</summary>
public static class FontMeasurer
{
    private const string Punctuation = "‘’“”–—…";
    private const string Symbols = "‚„•‹›€™−←↑→↓★✓ŒœŠšŽžŸẞ";

    /// <summary>In ems. Less than this does not show, and would double the table.</summary>
    private const float SmallestKerning = 0.006f;

    private static readonly char[] Kerned = [.. Between(' ', '~'), .. Punctuation];
    private static readonly char[] Covered = [.. Kerned, .. Between('\u00A0', 'ÿ'), .. Symbols];

    // The game draws one glyph for each character, so no pair may be swapped for other glyphs.
    private static readonly Feature[] NoSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    public static Font Measure(string file, FontWeight weight)
    {
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        using var shaper = new Shaper(face);
        float em = face.UnitsPerEm;

        Dictionary<char, float> advances = [];
        foreach (char character in Covered)
        {
            if (shaper.TryGetGlyph(character, out uint glyph))
            {
                advances[character] = shaper.GetHorizontalGlyphAdvance(glyph) / em;
            }
        }

        Dictionary<int, float> kerning = [];
        foreach ((char left, char right) in Kerned.SelectMany(left => Kerned.Select(right => (left, right))))
        {
            float shift = (WidthOf($"{left}{right}", shaper) / em) - advances[left] - advances[right];
            if (Math.Abs(shift) >= SmallestKerning)
            {
                kerning[Font.Pair(left, right)] = shift;
            }
        }

        float capHeight = shaper.OpenTypeMetrics.TryGetPosition(OpenTypeMetricsTag.CapHeight, out int height)
            ? height / em
            : throw new InvalidDataException($"{file} does not give the height of its capitals.");
        return new Font(weight, capHeight, advances, kerning);
    }

    private static int WidthOf(string text, Shaper shaper)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoSubstitutions);
        return buffer.GlyphPositions.Sum(position => position.XAdvance);
    }

    private static IEnumerable<char> Between(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
