/*
 * Turns tagged text into positioned letters grouped in lines. Arrange first has ReadLetters strip
 * the tags and give each letter its size and colour, then calls AddLine until the letters run out,
 * each call returning where the next begins. The lists are reused, so spans taken from Letters and
 * Lines hold only until the next Arrange.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Breaks a text with size and colour tags into lines, and places its characters.</summary>
internal sealed class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    /// <summary>
    /// The bottom entry is the style's own size, which no closing tag can remove.
    /// </summary>
    private readonly Stack<float> sizes = new();
    private readonly Stack<Color?> colors = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    public void Arrange(string text, in Style style)
    {
        ReadLetters(text, style);
        lines.Clear();
        Size = Vector2.Zero;
        // AddLine takes at least one letter, so this ends. Empty text gives no lines and a zero
        // Size.
        for (int start = 0; start < letters.Count;)
        {
            start = AddLine(start, style);
        }
    }

    private void ReadLetters(ReadOnlySpan<char> text, in Style style)
    {
        letters.Clear();
        sizes.Clear();
        colors.Clear();
        sizes.Push(style.FontSize);
        colors.Push(null);
        for (int i = 0; i < text.Length; i++)
        {
            // The distance from '<' to '>': for "<size=20>" it is 8, the tag's content is the 7
            // characters between, and adding 8 to i lands on '>', which the loop then steps over.
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ApplyTag(text.Slice(i + 1, tagLength - 1)))
            {
                i += tagLength;
            }
            else
            {
                // Blanks are kept even if the font lacks them, because AddLine breaks lines at
                // them.
                char character = char.IsWhiteSpace(text[i]) || style.Font.Has(text[i]) ? text[i] : Font.Fallback;
                float size = sizes.Peek() * style.Zoom;
                letters.Add(new Letter { Character = character, Size = size, Color = colors.Peek() });
            }
        }
    }

    /// <returns>False for anything that is not a tag, which then shows as it stands.</returns>
    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("size=")
            && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size) && size > 0)
        {
            sizes.Push(size);
            return true;
        }

        if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out Color color))
        {
            colors.Push(color);
            return true;
        }

        // A closing tag with nothing to close fails here and is shown as text.
        return (tag is "/size" && sizes.Count > 1 && sizes.TryPop(out _))
            || (tag is "/color" && colors.Count > 1 && colors.TryPop(out _));
    }

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, in Style style)
    {
        Span<Letter> all = CollectionsMarshal.AsSpan(letters);
        (float pen, float width, float widthAtBreak) = (0, 0, 0);
        (int end, int lastBreak) = (start, -1);
        while (end < all.Length)
        {
            ref Letter letter = ref all[end];
            // Kerning is scaled by the right letter's size, and the first letter of a line has
            // none.
            float kerning = end > start ? style.Font.Kerning(all[end - 1].Character, letter.Character) : 0;
            letter.X = pen + (kerning * letter.Size);
            float right = letter.X + (style.Font.Advance(letter.Character) * letter.Size);
            bool blank = char.IsWhiteSpace(letter.Character);
            // Blanks may overhang the width. If 'd' overflows in "ab cd", the line ends after the
            // blank and "cd" moves down; a word with no blank before it is cut at the overflowing
            // letter. Requiring end > start keeps a letter wider than the line from stalling the
            // loop.
            if (!blank && right > style.WrapWidth && end > start)
            {
                (end, width) = lastBreak > start ? (lastBreak, widthAtBreak) : (end, width);
                break;
            }

            // Advanced before the break is recorded, so a break lies after its blank and the next
            // line does not start with it.
            end++;
            pen = right + style.LetterSpacing;
            width = blank ? width : right;
            (lastBreak, widthAtBreak) = blank ? (end, width) : (lastBreak, widthAtBreak);
            // The line break belongs to the line it ends, so its size gives an empty line height.
            // One at the end of the text adds no further line.
            if (letter.Character == '\n')
            {
                break;
            }
        }

        float tallest = 0;
        foreach (ref Letter letter in all[start..end])
        {
            tallest = Math.Max(tallest, letter.Size);
        }

        // Capitals sit in the middle of their line, so a single letter is centred on its tile.
        float height = tallest * style.LineHeight;
        // Size.Y is still the top of this line. With a tallest letter of 20, line height 1.5 and
        // cap height 0.7, the line is 30 high and its baseline 22 down, leaving 8 above and below
        // the capitals.
        lines.Add(new Line(start..end, width, Size.Y + ((height + (tallest * style.Font.CapHeight)) / 2)));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
        return end;
    }

    /// <summary>
    /// LineHeight is a multiple of the tallest letter. Zoom scales only letter sizes, not
    /// LetterSpacing or WrapWidth.
    /// </summary>
    public readonly record struct Style(
        Font Font, float FontSize, float LineHeight, float LetterSpacing, float WrapWidth, float Zoom = 1);

    /// <param name="Letters">Its part of <see cref="TextLayout.Letters"/>.</param>
    /// <param name="Width">Without trailing blanks.</param>
    /// <param name="Baseline">Down from the top of the text.</param>
    public readonly record struct Line(Range Letters, float Width, float Baseline);

    public struct Letter
    {
        public char Character;
        public float Size;
        /// <summary>
        /// Measured from the start of its own line, and set by AddLine.
        /// </summary>
        public float X;
        /// <summary>
        /// Null where no colour tag applies.
        /// </summary>
        public Color? Color;
    }
}
