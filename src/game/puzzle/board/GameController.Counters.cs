namespace Glyphfall.Game;

// What the board counts for praise words, tutorials and reports.
public sealed partial class GameController
{
    private const int LongestSolveTime = 10000;

    /// <summary>Stands in for a solve time so long that the player must have been away.</summary>
    private const int AbsentSolveTime = 3;

    /// <summary>Whole seconds by the answer's index in the level's word list.</summary>
    private Dictionary<int, int> findAnswerTimes = [];

    /// <summary>Answers found since the level was laid out.</summary>
    public int AnswerThisTime { get; private set; }

    /// <summary>Answers found in a row without a wrong swipe.</summary>
    public int ContinueTime { get; private set; }

    public int MaxContinueTime { get; private set; }
    public int ContinueWrongTimes { get; private set; }
    public int WrongTimesTotal { get; private set; }
    public int UsePropTimesTotal { get; private set; }
    public int ExtraWordCount { get; private set; }

    /// <summary>Releases of three or more letters in this level.</summary>
    public int EliminateTime { get; private set; }

    /// <summary>Automatic reshuffles in this level.</summary>
    public int ShuffleTimes { get; private set; }

    /// <summary>Releases of three or more letters since launch.</summary>
    public int DetermineNum { get; private set; }

    /// <summary>Those of <see cref="DetermineNum"/> that were not wrong.</summary>
    public int CorrectNum { get; private set; }

    /// <summary>Levels won in a row.</summary>
    public int continuousLevelNum { get; set; }

    /// <summary>1 while the idle prop hint shows, 0 after an answer.</summary>
    public int Guideanswer { get; set; }

    /// <summary>What is in front: 1 the level, 2 the bonus-word list, 3 the win screen.</summary>
    public int BlackSpotPage { get; set; } = 1;

    public int WordCount { get; set; }

    /// <summary>The remaining answers in percent of <see cref="WordCount"/>.</summary>
    public int MapProgress => (int)(AnswerList.Count / (float)(WordCount = Math.Max(WordCount, 1)) * 100);

    /// <summary>The seconds that all answers of the level took together.</summary>
    public int PassLevelTimes() => findAnswerTimes.Values.Sum();

    /// <summary>Removes and returns the longest solve time; (-1, 0) when there is none.</summary>
    public (int WordIndex, int Seconds) GetMaxTime()
    {
        if (findAnswerTimes.Count == 0)
        {
            return (-1, 0);
        }

        (int wordIndex, int seconds) = findAnswerTimes.MaxBy(entry => entry.Value);
        findAnswerTimes.Remove(wordIndex);
        return (wordIndex, seconds);
    }

    public void AddContinueWrongTimes()
    {
        ContinueWrongTimes++;
        WrongTimesTotal++;
        EventDispatcher.TriggerEvent(EventKey.E_SwipeWrongWord, ContinueWrongTimes);
    }

    private void RecordSolveTime(string word, double seconds) =>
        findAnswerTimes[GameLevelData.MapData.Words.IndexOf(word)] =
            Math.Floor(seconds) > LongestSolveTime ? AbsentSolveTime : Math.Max((int)seconds, 1);

    private void ResetCounters()
    {
        findAnswerTimes = [];
        AnswerThisTime = ContinueTime = MaxContinueTime = ContinueWrongTimes = 0;
        WrongTimesTotal = UsePropTimesTotal = ExtraWordCount = EliminateTime = 0;
    }
}
