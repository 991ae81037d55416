/*
 * Checks the running game after each frame and throws a PlaytestException at the first broken
 * rule. Check notices a new launch by the changed App, subscribes again, and then tests the log,
 * the input lock, the stocks, the frontier, the board and the RewardLedger. The win count and the
 * frontier carry over from launch to launch, so progress lost in a relaunch shows.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>What must be true after every frame, whatever the player did.</summary>
internal sealed class Invariants(Driver game)
{
    /// <summary>A win that fills both bars holds the lock longest.</summary>
    private const double LongestLockSeconds = 15;

    private static readonly int[] Stocks =
        [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.HINT_ID2, ConfigData.SHUFFLE_ID];

    private readonly RewardLedger ledger = new(game);
    private App? watched;
    private double lockedSeconds;
    private int frontier;

    public double SecondsPlayed { get; private set; }

    public int LevelsWon { get; private set; }

    public void Check()
    {
        // Time is counted in frames of the game, not by the real clock, so a slow machine does not
        // trip the limit on the lock.
        double frame = 1.0 / game.FrameRate;
        SecondsPlayed += frame;
        if (watched != game.App)
        {
            watched = game.App;
            lockedSeconds = 0;
            EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, _ => LevelsWon++);
            ledger.Watch();
        }

        Require(game.Log.Faults is [], () => $"The game logged: {game.Log.Faults[0]}");

        // One frame without a lock starts the count again. At 60 frames per second, about 900
        // locked frames in a row fail.
        lockedSeconds = InputLockManager.Instance.mLockTimes > 0 ? lockedSeconds + frame : 0;
        Require(lockedSeconds < LongestLockSeconds, () => "The input lock is not released.");

        PlayerData player = DataMgr.Player;
        Require(Stocks.Min(player.GetPropCount) >= 0 && player.BoxKeyCount >= 0, () => "A stock is negative.");
        Require(player.CurrentLevel >= frontier, () => "The frontier went back.");
        frontier = player.CurrentLevel;

        CheckBoard();
        ledger.Check(LevelsWon);
        // Comes last, because the fault check and the ledger read what this frame logged, and the
        // ledger would count the same events again in the next frame.
        game.Log.Clear();
    }

    /// <summary>
    /// The complaint is a function, so that its text, which may print the whole grid, is built only
    /// on failure.
    /// </summary>
    internal static void Require(bool condition, Func<string> complaint)
    {
        if (!condition)
        {
            throw new PlaytestException(complaint());
        }
    }

    private void CheckBoard()
    {
        GameSceneController scene = GameSceneController.Instance;
        if (scene.Data is null)
        {
            return;
        }

        GameController board = scene.GameController;
        // Sorting both sides compares the letters with their repeats: CAT and TOP need two tiles
        // with T.
        Require(
            board.Cells.Select(cell => cell.Character).Order().SequenceEqual(string.Concat(board.AnswerList).Order()),
            () => $"The tiles are not the letters of {string.Join(", ", board.AnswerList)}:\n{game.GridText()}");
        Require(
            board.Cells.All(cell =>
                cell.Node.Active && (cell.PosY == 0 || board.GetCell(cell.PosX, cell.PosY - 1) is not null)),
            () => $"A tile is hidden or hangs in the air:\n{game.GridText()}");
    }
}
