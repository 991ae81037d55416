namespace Glyphfall.Game;

// Attempts made within the running game, with its chance, its log and its tables.
public sealed partial class WordMap
{
    private const int MaxShuffleTimes = 10;

    /// <summary>One attempt over the answers that remain of a level's words.</summary>
    /// <param name="reverses">The <see cref="ReverseCode"/> of each of <paramref name="words"/>.</param>
    /// <param name="shuffleTimes">Above 0, selects the <see cref="LevelShuffleConfig"/> to apply.</param>
    public static WordMap GenerateShuffleMap(
        GeneratorSettings settings, List<string> words, List<string> answers, List<int> reverses, int shuffleTimes)
    {
        int freeNum = Math.Max(settings.FreeNum - words.Count - answers.Count, 0);
        if (shuffleTimes > 0 && FindShuffleConfig(shuffleTimes, hasFreeWords: freeNum > 0) is { } shuffle)
        {
            freeNum += shuffle.AddAnswerCount;
            settings = settings with
            {
                ReverseRate = settings.ReverseRate * shuffle.ReverseMulti,
                FreeReverseRate = settings.FreeReverseRate * shuffle.ReverseMulti,
            };
        }

        settings = settings with { FreeNum = Math.Clamp(freeNum, 0, answers.Count), IsRandomCol = false };
        List<int> codes = answers.ConvertAll(answer => reverses.ElementAtOrDefault(words.IndexOf(answer)));
        return new WordMap(settings, answers, codes, Chance.Dice, App.Current.Host.Log);
    }

    /// <summary>One attempt in a grid of random width, with the row limit that follows from it.</summary>
    public static WordMap GenerateMap(GeneratorSettings settings, List<string> words, List<int> reverses)
    {
        int columns = settings.LimitColNum > 0 ? settings.LimitColNum : ConfigData.MAX_COLUMN_CELL_COUNT_I;
        settings = settings with { LimitColNum = columns, LimitRowNum = 0, IsRandomCol = true };
        return new WordMap(settings, words, reverses, Chance.Dice, App.Current.Host.Log);
    }

    private static LevelShuffleConfig? FindShuffleConfig(int shuffleTimes, bool hasFreeWords) => DataMgr.Instance
        .SelectConfigArrayT<LevelShuffleConfig>(
            [nameof(LevelShuffleConfig.ShuffleUseTimes), nameof(LevelShuffleConfig.MapStep)],
            ["=", "="],
            [Math.Min(shuffleTimes, MaxShuffleTimes), hasFreeWords ? 1 : 0],
            ["AND"])
        ?.FirstOrDefault();
}
