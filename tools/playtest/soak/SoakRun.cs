using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>One seed: an erratic player for a while, and then a sensible one who must be able to carry on.</summary>
public sealed class SoakRun : IDisposable
{
    private const int RememberedActions = 12;
    private const double SecondsToCarryOn = 300;

    /// <summary>A newcomer, the edges of chapters, theme and rate levels, a large grid, and the very end.</summary>
    private static readonly int[] StartingLevels = [1, 1, 1, 1, 7, 9, 19, 21, 49, 61, 240, 470, 498];

    private readonly Queue<string> history = new();
    private readonly Dice dice;
    private readonly Driver game;
    private readonly RandomPlayer player;
    private readonly Invariants invariants;

    public SoakRun(int seed)
    {
        // Neighbouring seeds give related first draws, so the seed is scrambled.
        dice = new Dice(unchecked(seed * 1_103_515_245));
        game = new Driver(new LaunchOptions { Seed = seed * 1000, Settings = DrawSettings() });
        game.FrameRate = dice.Pick<int>([20, 30, 60]);
        invariants = new Invariants(game);
        player = new RandomPlayer(game, dice);
    }

    public int Actions { get; private set; }

    public int LevelsWon => invariants.LevelsWon;

    public string LastActions => string.Join('\n', history);

    public void Play(TimeSpan gameTime)
    {
        game.Frames();
        if (dice.Pick<int>(StartingLevels) is > 1 and var level)
        {
            game.SkipToLevel(level);
        }

        game.FrameRan += _ => invariants.Check();
        while (invariants.SecondsPlayed < gameTime.TotalSeconds)
        {
            Do(player.Act);
        }

        CarryOn();
    }

    public void Dispose() => game.Dispose();

    /// <summary>From wherever the run stopped, a level can still be won and another started.</summary>
    private void CarryOn()
    {
        double deadline = invariants.SecondsPlayed + SecondsToCarryOn;
        int won = LevelsWon;
        bool Done() => LevelsWon > won && (player.HasBoardInReach || CommonMethod.AllLevelFinish);

        while (!Done() && !(CommonMethod.AllLevelFinish && player.IsAtHome))
        {
            if (invariants.SecondsPlayed > deadline)
            {
                throw new PlaytestException($"The player is stuck. On screen: {string.Join(" | ", game.Texts())}");
            }

            Do(player.MakeProgress);
        }
    }

    private void Do(Func<string> action)
    {
        string before = $"  {invariants.SecondsPlayed,7:F2} s on {PanelManager.Instance.GetCurrentUIName()}";
        history.Enqueue($"{before}: {action()}");
        Actions++;
        if (history.Count > RememberedActions)
        {
            history.Dequeue();
        }

        player.Hesitate();
    }

    private Settings DrawSettings()
    {
        StandInMode Mode() =>
            dice.Range(0, 4) > 0 ? StandInMode.Working : dice.Pick<StandInMode>(Enum.GetValues<StandInMode>());
        return new Settings
        {
            Offline = dice.Range(0, 10) == 0,
            StandIns = new StandInSettings
            {
                MediatedAds = Mode(),
                DirectAds = Mode(),
                Offerwall = Mode(),
                Attribution = Mode(),
            },
        };
    }
}
