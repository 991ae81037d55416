using System.Globalization;

namespace Glyphfall.Content;

/// <summary>The words of one line of a recipe file, and the lines indented beneath it.</summary>
internal sealed record RecipeLine(string File, int Number, string[] Words)
{
    public string Keyword => Words[0];

    public List<RecipeLine> Children { get; } = [];

    /// <summary>Reads a file's outermost lines, without comments and blank lines.</summary>
    public static List<RecipeLine> ReadAll(string file)
    {
        var outermost = new List<RecipeLine>();
        var open = new Stack<(int Indent, RecipeLine Line)>();
        foreach ((int index, string text) in System.IO.File.ReadLines(file).Index())
        {
            // Only a word that starts with # opens a comment: F#4 is a pitch.
            string[] words =
            [
                .. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#'),
            ];
            if (words.Length == 0)
            {
                continue;
            }

            int indent = text.Length - text.TrimStart().Length;
            while (open.Count > 0 && open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = new RecipeLine(file, index + 1, words);
            (open.Count > 0 ? open.Peek().Line.Children : outermost).Add(line);
            open.Push((indent, line));
        }

        return outermost;
    }

    /// <summary>The word that follows the keyword.</summary>
    public string Subject => Words.Length > 1 ? Words[1] : throw Fault($"'{Keyword}' needs a name.");

    public double ParseNumber(string word, string meaning, double min, double max) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= min && value <= max
            ? value
            : throw Fault($"'{meaning}' takes a number from {min} to {max}, not '{word}'.");

    /// <summary>Refuses lines that were indented by mistake, which would otherwise be lost without a sound.</summary>
    public void RequireNoChildren()
    {
        if (Children.Count > 0)
        {
            throw Children[0].Fault("This line is indented too far.");
        }
    }

    public RecipeException Fault(string message) => new(this, message);
}
