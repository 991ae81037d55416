/*
 * Checks the word list line by line, then writes the accepted words as Lexicon rows through
 * DatabaseWriter. Only words of capital letters that were not seen before enter the set; other
 * lines are reported with their line number.
 */
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Builds the database of the words that count as bonus words.</summary>
public sealed class LexiconStep : IContentStep
{
    public string Name => "lexicon";

    public IEnumerable<string> Inputs =>
    [
        "content/words/lexicon.txt", "tools/content/tables/LexiconStep.cs", "tools/content/tables/DatabaseWriter.cs",
        "src/game/data/tables/Lexicon.cs",
    ];

    public void Build(StepContext context)
    {
        string file = context.Source("words/lexicon.txt");
        // The set finds repeats and also sorts by character code, so the order of the rows does
        // not depend on the order of the file.
        var words = new SortedSet<string>(StringComparer.Ordinal);
        foreach ((int index, string word) in File.ReadLines(file).Index())
        {
            if (word.Length == 0 || !word.All(char.IsAsciiLetterUpper))
            {
                context.Error(file, index + 1, $"'{word}' is not a word of the letters A to Z.");
            }
            else if (!words.Add(word))
            {
                context.Error(file, index + 1, $"'{word}' is listed twice.");
            }
        }

        using var database = new DatabaseWriter(context.PackageFile(DataMgr.LexiconFile));
        database.Write(words.Select(word => new Lexicon(word)));
    }
}
