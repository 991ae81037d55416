/*
 * Walks the levels in reading order and reports two kinds of fault: those that FaultsOf finds in a
 * level by itself, and those that show only against earlier levels, which are a number out of
 * sequence, a repeated caption and an overused word. The captions, the uses and the previous
 * number carry over from level to level, so the order of the list matters. LevelsStep and
 * LayoutCommand look at layouts only when Check returns true.
 */
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>What the levels' numbers, captions, answers and settings must satisfy, whatever their layouts.</summary>
public static class WordRules
{
    /// <summary>The tutorial's overlay is drawn for these words, and shows them in this order.</summary>
    public static readonly IReadOnlyList<string> TutorialWords = ["FINGER", "SWIPE"];

    private const int FewestWords = 2;
    private const int MostWords = 12;
    private const int ShortestWord = 3;
    private const int LongestWord = 9;
    private const int MostLevelsPerWord = 5;

    /// <summary>Reports every fault, and returns whether there has been none so far.</summary>
    public static bool Check(IReadOnlyList<LevelSource> levels, Vocabulary vocabulary, StepContext context)
    {
        var captions = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        Dictionary<string, int> uses = [];
        // Starting from 0 makes the first level have to be number 1.
        int previous = 0;
        foreach (LevelSource level in levels)
        {
            List<string> faults = [.. FaultsOf(level, vocabulary)];
            if (level.Number != previous + 1)
            {
                faults.Add($"expected level {previous + 1} here");
            }

            if (!captions.Add(level.Caption))
            {
                faults.Add($"an earlier level has the caption \"{level.Caption}\"");
            }

            foreach (string word in level.Words)
            {
                uses[word] = uses.GetValueOrDefault(word) + 1;
                // The count already includes this level, so the sixth use is the first to be
                // reported.
                if (uses[word] > MostLevelsPerWord)
                {
                    faults.Add($"{word} is already an answer in {MostLevelsPerWord} levels");
                }
            }

            faults.ForEach(fault => level.Report(context, fault));
            // Takes the number as found, so a gap is reported once: 1, 2, 4, 5 gives a fault at 4
            // but not at 5.
            previous = level.Number;
        }

        // Counts every error in the context, including those from reading the files, and not just
        // the ones found here.
        return context.Errors.Count == 0;
    }

    private static IEnumerable<string> FaultsOf(LevelSource level, Vocabulary vocabulary)
    {
        if (string.IsNullOrWhiteSpace(level.Caption))
        {
            yield return "the caption is empty";
        }

        if (level.Words.Count is < FewestWords or > MostWords || level.Words.Distinct().Count() < level.Words.Count)
        {
            yield return $"needs {FewestWords} to {MostWords} answers, all different";
        }

        // The order counts as well as the words.
        if (level.Number == 1 && !level.Words.SequenceEqual(TutorialWords))
        {
            yield return $"the tutorial needs the answers {string.Join(", ", TutorialWords)}";
        }

        if (level.AnswerNum is not (2 or 3) || level.ReverseRate is < 0 or > 100)
        {
            yield return "answerNum must be 2 or 3, and reverseRate 0 to 100";
        }

        // Max is a named member of the enum, so the JSON converter lets it through and it has to
        // be refused here.
        if (level.Graphic == GraphicType.Max)
        {
            yield return "graphic Max is no shape";
        }

        foreach (string word in level.Words)
        {
            // Each word gets only the first fault that applies, so one of the wrong length is not
            // also reported as missing from the lists.
            if (word.Length is < ShortestWord or > LongestWord)
            {
                yield return $"{word} does not have {ShortestWord} to {LongestWord} letters";
            }
            else if (!vocabulary.IsWord(word))
            {
                yield return $"{word} is not in words/lexicon.txt";
            }
            else if (!vocabulary.IsDefined(word))
            {
                yield return $"{word} has no line in words/glossary.tsv";
            }
        }
    }
}
