namespace Glyphfall.Content;

/// <summary>The name=number words that follow a line's keyword and subject.</summary>
internal sealed class RecipeOptions
{
    private readonly RecipeLine line;
    private readonly Dictionary<string, string> values = [];

    public RecipeOptions(RecipeLine line, params string[] known)
    {
        this.line = line;
        foreach (string word in line.Words.Skip(2))
        {
            if (word.Split('=') is not [string name, string value] || !known.Contains(name))
            {
                throw line.Fault($"Unknown option '{word}'; '{line.Keyword}' takes {string.Join("=, ", known)}=.");
            }

            if (!values.TryAdd(name, value))
            {
                throw line.Fault($"'{name}' is given twice.");
            }
        }
    }

    /// <summary>An option's value. One without a fallback must be given.</summary>
    public double Get(string name, double min, double max, double? fallback = null) =>
        values.TryGetValue(name, out string? word)
            ? line.ParseNumber(word, name, min, max)
            : fallback ?? throw line.Fault($"'{line.Keyword}' needs {name}=.");

    /// <summary>The option "level", written in decibels, as a factor.</summary>
    public double Gain() => Signal.FromDecibels(Get("level", -60, 24, 0));
}
