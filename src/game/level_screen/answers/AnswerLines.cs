namespace Glyphfall.Game;

/// <summary>Breaks a level's words into the lines of the answer board, shrinking the letters until all fit.</summary>
public sealed class AnswerLines
{
    public const float FullLetterSize = 64;
    private const float ShrinkStep = 0.05f;
    private const float SmallestScale = 0.000001f;

    private readonly Vector2 room;
    private readonly float sidePadding;
    private readonly float wordGap;
    private float scale = 1;

    /// <param name="words">In any order; the lines hold them shortest first.</param>
    /// <param name="room">The board's width, and its height less the padding above and below.</param>
    /// <param name="sidePadding">The margin at each end of a line.</param>
    /// <param name="wordGap">The gap between words, in letters.</param>
    public AnswerLines(IEnumerable<string> words, Vector2 room, float sidePadding, float wordGap)
    {
        (this.room, this.sidePadding, this.wordGap) = (room, sidePadding, wordGap);
        List<string> sorted = [.. words.OrderBy(word => word.Length)];
        while (!TryFit(sorted) && scale - ShrinkStep >= SmallestScale)
        {
            scale -= ShrinkStep;
        }

        LineSpacing = LetterSize / 2;
        if (Lines is [{ Count: > 1 } only])
        {
            int half = (only.Count + 1) / 2;
            Lines = [only[..half], only[half..]];
            LineSpacing = FullLetterSize / 2;
        }

        if (Lines is [.., var above, var last])
        {
            Balance(above, last);
        }
    }

    /// <summary>From the top. When even the smallest letters do not fit, the longest words are missing.</summary>
    public List<List<string>> Lines { get; private set; } = [];

    public float LetterSize => FullLetterSize * scale;
    public float WordSpacing => LetterSize * wordGap;
    public float LineSpacing { get; }

    private static int Letters(List<string> line) => line.Sum(word => word.Length);

    private bool TryFit(List<string> words)
    {
        Lines = [];
        List<string> line = [];
        int lineNumber = 0;
        float width = 2 * sidePadding;
        float gap = 0;
        foreach (string word in words)
        {
            float wordWidth = LetterSize * word.Length;
            if (width + gap + wordWidth <= room.X)
            {
                width += gap + wordWidth;
                gap = WordSpacing;
            }
            else
            {
                lineNumber++;
                if ((LetterSize * (lineNumber + 1)) + (LetterSize / 2 * lineNumber) > room.Y)
                {
                    return false;
                }

                // Later lines are measured without one margin and one gap; the board's art leaves room for that.
                (line, width, gap) = ([], sidePadding + wordWidth, 0);
            }

            if (line.Count == 0)
            {
                Lines.Add(line);
            }

            line.Add(word);
        }

        return true;
    }

    /// <summary>Moves words down to a short last line for as long as that evens the two out.</summary>
    private void Balance(List<string> above, List<string> last)
    {
        float difference = Length(above) - Length(last);
        float lead = Letters(above) - Letters(last);
        while (above is [.., var word])
        {
            float moved = wordGap + word.Length;
            lead -= 2 * moved;
            if (Math.Abs(lead) > difference || (2 * sidePadding) + (LetterSize * (Length(last) + moved)) > room.X)
            {
                return;
            }

            difference = Math.Abs(lead);
            above.RemoveAt(above.Count - 1);
            last.Insert(0, word);
        }
    }

    /// <summary>In letters.</summary>
    private float Length(List<string> line) => (wordGap * (line.Count - 1)) + Letters(line);
}
