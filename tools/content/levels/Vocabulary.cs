/*
 * Loads the word lists once, then answers from hash sets and two patterns. UnwantedIn first
 * searches the whole line, and only on a hit cuts it into runs and tests each one in full. Nothing
 * changes after construction, so parallel loops can share one instance.
 */
using System.Text.RegularExpressions;

namespace Glyphfall.Content;

/// <summary>The word lists that levels are held against.</summary>
public sealed class Vocabulary
{
    private readonly HashSet<string> lexicon;
    private readonly HashSet<string> defined;
    private readonly Regex holdsUnwanted;
    private readonly Regex isUnwanted;

    public Vocabulary(StepContext context)
    {
        lexicon = [.. Entries("words/lexicon.txt")];
        defined = [.. Entries("words/glossary.tsv").Select(line => line.Split('\t')[0])];
        // Entries are joined unescaped, so each is read as a regular expression.
        string unwanted = string.Join('|', Entries("words/blocklist.txt").Concat(Entries("levels/eyesores.txt")));
        const RegexOptions options = RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture | RegexOptions.Compiled;
        holdsUnwanted = new Regex(unwanted, options);
        // The brackets make both anchors apply to every entry; without them they would bind only
        // the first and the last.
        isUnwanted = new Regex($"^({unwanted})$", options);

        IEnumerable<string> Entries(string path) =>
            File.ReadLines(context.Source(path)).Where(line => line.Length > 0 && line[0] != '#');
    }

    public bool IsWord(string word) => lexicon.Contains(word);

    public bool IsDefined(string word) => defined.Contains(word);

    /// <summary>The offensive runs within a line of letters, read forwards.</summary>
    public IEnumerable<string> UnwantedIn(string line) =>
        holdsUnwanted.IsMatch(line) ? Stacks.RunsIn(line).Where(run => isUnwanted.IsMatch(run)) : [];
}
