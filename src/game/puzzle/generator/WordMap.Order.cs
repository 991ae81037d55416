/*
 * Turns the word list into the sequence in which words are laid, with the reversals already
 * applied. OrderWords first fixes the positions and gathers those whose reversal is left to
 * chance, then DrawReversed picks among them up to a quota for ordinary and for free words. Both
 * draws go through TakeOne, which removes what it returns, so nothing is picked twice.
 */
namespace Glyphfall.Game;

// The order in which the words are laid, and which of them are reversed.
public sealed partial class WordMap
{
    /// <summary>
    /// Moves add one at a time, so a free word stays below zero, and recognizable to Survey,
    /// through many of them.
    /// </summary>
    private const int FreeDifficulty = -100;
    private const float Percent = 0.01f;

    /// <summary>Roughly longest first, while there is room. The list's first word opens the free step.</summary>
    private WordLayout[] OrderWords(
        GeneratorSettings settings, IReadOnlyList<string> words, IReadOnlyList<int> reverses)
    {
        List<string> list = [.. words];
        List<int> sortWordIndexs = [.. words.Skip(1).OrderBy(word => word.Length).Select(word => list.IndexOf(word))];
        int[] order = new int[words.Count];
        bool[] reversed = new bool[words.Count];
        List<int> ordinaryCandidates = [];
        List<int> freeCandidates = [];
        for (int position = 0; position < order.Length; position++)
        {
            if (position == beginFreeIndex)
            {
                // The order entry stays 0, which is the list's first word. It joins no candidate
                // list and so uses up no quota.
                reversed[position] = reverses[0] != ReverseCode.Never;
                continue;
            }

            // Indexes are sorted by rising length, so this picks one of the two longest left: with
            // five left, entry 3 or 4.
            order[position] = TakeOne(sortWordIndexs, Math.Max(sortWordIndexs.Count - 2, 0));
            int code = reverses[order[position]];
            reversed[position] = code is not (ReverseCode.Never or ReverseCode.ByQuota);
            if (code == ReverseCode.ByQuota)
            {
                (position < beginFreeIndex ? ordinaryCandidates : freeCandidates).Add(position);
            }
        }

        // Rounds up, while the free quota rounds down: six ordinary words at 20 percent give 1.2,
        // so 2; two free words at 30 give 0.6, so 0.
        int reverseLimit = (int)MathF.Ceiling((words.Count - settings.FreeNum) * settings.ReverseRate * Percent);
        int freeReverseLimit = (int)MathF.Floor(settings.FreeNum * settings.FreeReverseRate * Percent);
        DrawReversed(reversed, ordinaryCandidates, reverseLimit);
        DrawReversed(reversed, freeCandidates, freeReverseLimit);

        return
        [
            .. order.Select((index, position) => new WordLayout
            {
                Word = reversed[position] ? ReverseString(words[index]) : words[index],
                IsReverse = reversed[position],
                Difficulty = position < beginFreeIndex ? 0 : FreeDifficulty,
            }),
        ];
    }

    private void DrawReversed(bool[] reversed, List<int> candidates, int quota)
    {
        for (int drawn = 0; drawn < quota && candidates.Count > 0; drawn++)
        {
            reversed[TakeOne(candidates, 0)] = true;
        }
    }

    /// <summary>Removes and returns a random entry at or after an index.</summary>
    private int TakeOne(List<int> entries, int from)
    {
        int index = dice.Range(from, entries.Count);
        int entry = entries[index];
        entries.RemoveAt(index);
        return entry;
    }
}
