namespace Glyphfall.Game;

// Which answers can be swiped now, and which of them the spyglass and the tutorials point at.
public sealed partial class GameController
{
    /// <summary>The guided answer; null during a reshuffle and after the last answer.</summary>
    public WordAnswer? NextAnswer { get; private set; }

    /// <summary>Counts the swipeable answers afresh, and with them <see cref="ReverseAnswerKnowCount"/>.</summary>
    public int AnswerKnowCount
    {
        get
        {
            ReverseAnswerKnowCount = 0;
            return FindAllAnswer().Count;
        }
    }

    /// <summary>The reversed answers that searches have met since <see cref="AnswerKnowCount"/> was read.</summary>
    public int ReverseAnswerKnowCount { get; private set; }

    public bool InNotFoundAnswer(string word) => AnswerList.Contains(word) && !FoundAnswerList.Contains(word);

    /// <summary>The tiles that an answer lies on, in reading order.</summary>
    public List<Cell> CellsOf(WordAnswer answer) =>
        [.. Line(answer.PosX, answer.PosY, answer.Orientation).Take(answer.Answer.Length)];

    /// <summary>The first remaining answer that starts on this tile, trying right, up, left and down.</summary>
    public WordAnswer? GetNextAnswer(int x, int y)
    {
        if (GetCell(x, y) is not { } start || !AnswerList.Exists(answer => answer.StartsWith(start.Character)))
        {
            return null;
        }

        foreach (WordOrientation orientation in Enum.GetValues<WordOrientation>())
        {
            string letters = string.Concat(Line(x, y, orientation).Select(cell => cell.Character));
            if (AnswerList.Find(answer => letters.StartsWith(answer, StringComparison.Ordinal)) is { } match)
            {
                return new WordAnswer(x, y, orientation, match);
            }
        }

        return null;
    }

    /// <summary>One record for each tile that starts an answer, so a word may be listed twice.</summary>
    public List<WordAnswer> FindAllAnswer() => Tally(Scan());

    /// <summary>One record for each word that can be swiped.</summary>
    public List<WordAnswer> FindAllAnswerNew() => Tally(Scan().DistinctBy(answer => answer.Answer));

    /// <summary>Prefers an answer from the third of the word list that the configured difficulty names.</summary>
    public WordAnswer? FindNextBestAnswer()
    {
        List<WordAnswer> answers = FindAllAnswer();
        if (answers.Count <= 1)
        {
            return answers.FirstOrDefault();
        }

        List<string> words = GameLevelData.MapData.Words;
        int third = (words.Count - 1) / 3;
        int lastEasy = third + 1;
        int lastMiddling = (2 * third) + 1 + (words.Count % 3);
        (int above, int upTo) = HintDifficulty() switch
        {
            0 => (0, lastEasy),
            1 => (lastEasy, lastMiddling),
            2 => (lastMiddling, words.Count),
            _ => (0, 0),
        };
        return answers.Find(answer => words.IndexOf(answer.Answer) is var index && index > above && index <= upTo)
            ?? answers[0];
    }

    /// <summary>Chooses the guided answer, and reshuffles when answers remain but none can be swiped.</summary>
    public void FindNextAnswer()
    {
        NextAnswer = FindNextBestAnswer();
        if (NextAnswer is null && AnswerList.Count > 0)
        {
            Log.Error("Can not find next answer!");
            ShuffleTimes++;
            StartRoutine(Shuffle(isAuto: true));
        }
    }

    private static int HintDifficulty()
    {
        LevelHintConfig[] rows =
            DataMgr.Instance.SelectConfigArrayT<LevelHintConfig>([nameof(LevelHintConfig.Id)], [">"], [0]) ?? [];
        int key = Math.Min(rows.LastOrDefault()?.HintUseTimes ?? 0, 1);
        return Array.Find(rows, row => row.HintUseTimes == key)?.Difficulty ?? 0;
    }

    private IEnumerable<WordAnswer> Scan() =>
        Cells.Select(cell => GetNextAnswer(cell.PosX, cell.PosY)).OfType<WordAnswer>();

    private List<WordAnswer> Tally(IEnumerable<WordAnswer> found)
    {
        List<WordAnswer> answers = [.. found];
        ReverseAnswerKnowCount += answers.Count(answer => answer.Orientation.IsReversed);
        return answers;
    }
}
