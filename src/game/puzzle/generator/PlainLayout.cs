namespace Glyphfall.Game;

/// <summary>The last resort when the generator keeps failing: dull, but with every letter and no holes.</summary>
public static class PlainLayout
{
    /// <summary>
    /// Stands the words upright, longest first, each in the first column with room, and pours the letters of those
    /// that fit nowhere into the slots left over. The block starts at column 0.
    /// </summary>
    public static List<WordLayout> Lay(IEnumerable<string> words, int rows, int columns)
    {
        List<WordLayout> cells = [];
        List<string> leftover = [];
        int[] heights = new int[columns];
        foreach (string word in words.OrderByDescending(word => word.Length))
        {
            if (!TryStack(word, word))
            {
                leftover.Add(word);
            }
        }

        foreach (string word in leftover)
        {
            foreach (char letter in word)
            {
                TryStack(word, letter.ToString());
            }
        }

        return cells;

        bool TryStack(string word, string letters)
        {
            int col = Array.FindIndex(heights, height => height + letters.Length <= rows);
            if (col < 0)
            {
                return false;
            }

            foreach (char letter in letters.Reverse())
            {
                cells.Add(new WordLayout { Word = word, Letter = letter, Row = heights[col]++, Col = col });
            }

            return true;
        }
    }
}
