using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Picks a level's grid and layout among the generator's attempts, the same way every time.</summary>
/// <param name="everydayWords">Words that any player would spot as a bonus word.</param>
public sealed class LayoutMaker(Vocabulary vocabulary, HashSet<string> everydayWords)
{
    /// <summary>Enough to find a handsome layout, yet too few for all levels to end up with the same shape.</summary>
    private const int AttemptsPerRound = 1500;
    private const int Rounds = 20;
    private const int TrialShuffles = 60;

    /// <summary>The trial shuffles must get by on a small part of the attempts that the game allows.</summary>
    private const int TrialAttempts = MapTools.MaxAttempts / 10;

    /// <summary>Up to here, the levels after the tutorial start with a bonus word in plain sight if they can.</summary>
    private const int LastBonusLevel = 30;

    /// <summary>The level laid out on the smallest grid that is safe to regenerate; null when that fails.</summary>
    public LevelSource? Make(LevelSource level)
    {
        var dice = new Dice(level.Number);
        for (int size = LayoutRules.SmallestGrid; size <= LayoutRules.LargestGrid; size++)
        {
            LevelSource sized = level with { Columns = size, Rows = size };
            bool isSafe = LayoutRules.GridFault(sized) is null && RegeneratesEasily(sized, dice);
            if (isSafe && Choose(sized, dice) is { } made)
            {
                return made;
            }
        }

        return null;
    }

    /// <summary>Tries the whole level, and what may be left of it at a shuffle.</summary>
    private static bool RegeneratesEasily(LevelSource level, Dice dice) => Enumerable.Range(0, TrialShuffles)
        .Select(trial => level.Words.Where(_ => trial % 2 == 0 || dice.Range(0, 3) > 0).ToArray())
        .All(words => Enumerable.Range(0, TrialAttempts)
            .Any(_ => !new WordMap(level.Settings, words, level.ReverseCodes, dice).IsBad));

    /// <summary>
    /// The generator stands the first word upright and uncovered, which players would learn to rely on, so the words
    /// go in shuffled. Every shape gets its chance too.
    /// </summary>
    private static WordMap Attempt(LevelSource level, Dice dice) => new(
        level.Settings with { Style = GeneratorSettings.RandomStyle },
        [.. level.Words.OrderBy(_ => dice.Range(0, int.MaxValue))],
        level.ReverseCodes,
        dice);

    private LevelSource? Choose(LevelSource level, Dice dice) => Enumerable.Range(0, Rounds)
        .SelectMany(_ => Enumerable.Range(0, AttemptsPerRound)
            .Select(_ => Attempt(level, dice))
            .Where(attempt => !attempt.IsBad)
            .OrderBy(attempt => LacksBonusWord(level, attempt))
            .ThenBy(attempt => LayoutTaste.Penalty(level, attempt)))
        .Select(Stacks.From)
        .Select(board => level with { Layout = board.ToRows(level.Columns) })
        .FirstOrDefault(candidate => LayoutRules.FaultOf(candidate, vocabulary) is null);

    private bool LacksBonusWord(LevelSource level, WordMap attempt) =>
        level.Number is > 1 and <= LastBonusLevel
        && !Stacks.From(attempt).Lines().SelectMany(Stacks.RunsIn).Except(level.Words).Any(everydayWords.Contains);
}
