using Glyphfall.Engine;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

// Playing levels. Answers are found with the board's own search, and entered with the pointer.
public sealed partial class Driver
{
    private static readonly string[] TutorialFlags =
    [
        PrefsKey.GUIDE_LEVELS_ACTIVE_S, PrefsKey.GUIDE_SWIPE_WORD_S, PrefsKey.GUIDE_SHUFFLE_S, PrefsKey.GUIDE_HINT_S,
        PrefsKey.GUIDE_SPYGLASS_S, PrefsKey.GUIDE_EXTRA_S, PrefsKey.GUIDE_THEME_CAN_SHOW_S,
    ];

    public GameSceneController Scene => Find<GameSceneController>();

    public GameController Board => Scene.GameController;

    public UiGameMenu LevelScreen => Find<UiGameMenu>();

    /// <summary>Puts the frontier at a level number, with the tutorials off and every prop on show.</summary>
    /// <param name="number">The level.</param>
    /// <param name="dailyRewards">Whether the home page may offer the daily gift and key box, today or later.</param>
    public void SkipToLevel(int number, bool dailyRewards = false)
    {
        WaitUntil(() => App.Roots.Any(root => root.TryGet<GameSceneController>() is not null), what: "the launch");
        DataMgr.Player.SkipLevel(number - 1);
        Array.ForEach(TutorialFlags, flag => DataMgr.Instance.SetBool(flag, false));
        if (!dailyRewards)
        {
            SilenceDailyRewards();
        }
    }

    /// <summary>Skips to a level and starts it from the home page.</summary>
    public void StartLevel(int number)
    {
        SkipToLevel(number);
        StartLevel();
    }

    /// <summary>Taps the home page's play button and waits for the tiles.</summary>
    public void StartLevel()
    {
        TapWhenReady("UIHomePage/Panel/Play");
        WaitForBoard();
    }

    /// <summary>Waits until the opening sequence is over.</summary>
    public void WaitForBoard()
    {
        GameSceneController scene = Scene;
        WaitUntil(() => scene.IsPlaying, what: "the level to begin");
    }

    /// <summary>Swipes an open answer, by default the guided one, and lets the tiles settle.</summary>
    public string SwipeAnswer(string? word = null)
    {
        GameController board = Board;
        WordAnswer answer =
            (word is null ? board.NextAnswer : board.FindAllAnswer().Find(found => found.Answer == word))
            ?? throw new PlaytestException($"{word ?? "No answer"} is not on the board:\n{GridText()}");
        List<Cell> cells = board.CellsOf(answer);
        Swipe(cells[0], cells[^1]);
        Wait(Cell.MoveTime);
        return answer.Answer;
    }

    /// <summary>Swipes any straight run of tiles that spells these letters.</summary>
    public void SwipeWord(string letters)
    {
        List<Cell> run = CellsSpelling(letters);
        Swipe(run[0], run[^1]);
    }

    public List<Cell> CellsSpelling(string letters) => Runs().FirstOrDefault(cells => Spell(cells) == letters)
        ?? throw new PlaytestException($"{letters} is not on the board:\n{GridText()}");

    /// <summary>Presses one tile, as soon as nothing covers it, and lets go on another.</summary>
    public void Swipe(Cell from, Cell to)
    {
        WaitUntil(() => CanTap(from.Node), what: $"the tile at {from.PosX},{from.PosY} to come within reach");
        Press(from.Node);
        MoveTo(to.Node);
        Release();
    }

    /// <summary>Swipes every remaining answer. The win sequence has only just begun when this returns.</summary>
    public void SwipeAllAnswers()
    {
        GameController board = Board;
        while (board.AnswerList.Count > 0)
        {
            WaitUntil(() => board.NextAnswer is not null, what: "the reshuffle to end");
            SwipeAnswer();
        }
    }

    /// <summary>Swipes every remaining answer and waits until the win is recorded and the win screen opens.</summary>
    public void WinLevel()
    {
        GameController board = Board;
        SwipeAllAnswers();
        WaitUntil(() => board.BlackSpotPage == UiGameMenu.WinScreenInFront, what: "the win screen");
    }

    /// <summary>A word of the lexicon that can be swiped now and is no answer, if there is one.</summary>
    public string? FindBonusWord() => FindBonusRun() is { } run ? Spell(run) : null;

    /// <summary>The tiles of such a word, if there is one made only of tiles that pass the test.</summary>
    public List<Cell>? FindBonusRun(Func<Cell, bool>? tile = null) => Runs().FirstOrDefault(cells =>
        cells.Count >= 3
        && (tile is null || cells.TrueForAll(cell => tile(cell)))
        && Spell(cells) is var letters
        && !Board.GameLevelData.MapData.Words.Contains(letters)
        && DataMgr.Player.GetExtraWord()?.Contains(letters) != true
        && DataMgr.Instance.LexiconSQLite3Operate.ValueExists<Lexicon>(letters, 0));

    /// <summary>The grid as it reads on screen, top row first, with dots for empty slots.</summary>
    public string GridText()
    {
        GameController board = Board;
        int columns = board.GameLevelData.MapData.Map.LastColumn;
        int rows = board.Cells.Select(cell => cell.PosY + 1).DefaultIfEmpty().Max();
        return string.Join('\n', Enumerable.Range(0, rows).Reverse().Select(row => string.Concat(
            Enumerable.Range(0, columns).Select(column => board.GetCell(column, row)?.Character ?? '.'))));
    }

    private static string Spell(List<Cell> cells) => string.Concat(cells.Select(cell => cell.Character));

    private IEnumerable<List<Cell>> Runs()
    {
        GameController board = Board;
        return from start in board.Cells
               from orientation in Enum.GetValues<WordOrientation>()
               let line = board.Line(start.PosX, start.PosY, orientation).ToList()
               from length in Enumerable.Range(1, line.Count)
               select line[..length];
    }
}
