/*
 * Reads the glossary line by line, reports the malformed lines and collects the words of the
 * others. It then holds each level's answers against that set, and ends by copying the source
 * unchanged into the package. A fault is reported to the context and does not stop the step, so
 * one run shows them all.
 */
namespace Glyphfall.Content;

/// <summary>Checks that every answer has a meaning, and packages the glossary.</summary>
public sealed class GlossaryStep : IContentStep
{
    private const string SourcePath = "words/glossary.tsv";

    private static readonly string[] PartsOfSpeech =
        ["noun", "verb", "adjective", "adverb", "interjection", "preposition"];

    public string Name => "glossary";

    public IEnumerable<string> Inputs => ["content/levels", $"content/{SourcePath}", "tools/content/levels"];

    public void Build(StepContext context)
    {
        string source = context.Source(SourcePath);
        HashSet<string> defined = [];
        foreach ((int index, string line) in File.ReadLines(source).Index())
        {
            // The pattern takes exactly three fields, so a blank line, a missing tab or an extra
            // one is reported.
            if (line.Split('\t') is [string word, string partOfSpeech, string definition]
                && PartsOfSpeech.Contains(partOfSpeech) && !string.IsNullOrWhiteSpace(definition))
            {
                defined.Add(word);
            }
            else
            {
                // Index counts from 0, editors count lines from 1.
                context.Error(source, index + 1, "expected a word, a part of speech and a definition, between tabs");
            }
        }

        foreach (LevelSource level in LevelFile.ReadAll(context))
        {
            foreach (string word in level.Words.Except(defined))
            {
                level.Report(context, $"{word} has no meaning in {SourcePath}");
            }
        }

        File.Copy(source, context.PackageFile("Glossary.tsv"));
    }
}
