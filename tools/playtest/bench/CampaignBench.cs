using System.Diagnostics;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Every level won in a row, and then every level started again as a replay, in one launch.</summary>
internal sealed class CampaignBench
{
    public const int Levels = 500;

    private const int EarlyLevel = 100;
    private const int LevelsBetweenProps = 10;
    private const int FastFrameRate = 10;
    private const int ShowEvery = 30;

    /// <summary>Each of a start's first frames is shown, as they bring any new picture.</summary>
    private const int ShownAtStart = 3;

    private static readonly int[] Props = [ConfigData.SHUFFLE_ID, ConfigData.HINT_ID2, ConfigData.HINT_ID1];

    private readonly Driver game;
    private readonly MeteredScreen screen;

    private CampaignBench(Driver game, MeteredScreen screen) => (this.game, this.screen) = (game, screen);

    /// <summary>The most that this process, driver and all, has held up to level 100.</summary>
    public long PeakMemory { get; private set; }

    public long EarlyHeap { get; private set; }

    public long LateHeap { get; private set; }

    /// <summary>For each start but the first, the longest frame between asking for the level and playing it.</summary>
    public List<(TimeSpan Time, string Name)> Starts { get; } = [];

    public static CampaignBench Run(BenchStage stage)
    {
        using Driver game = stage.Launch();
        game.FrameRate = FastFrameRate;
        stage.Screen.ShowEvery = ShowEvery;
        var bench = new CampaignBench(game, stage.Screen);
        bench.WinEveryLevel();
        bench.ReplayEveryLevel();
        return bench;
    }

    private void WinEveryLevel()
    {
        game.StartLevel(1);
        for (int level = 1; level <= Levels; level++)
        {
            if (level % LevelsBetweenProps == 0)
            {
                UseEveryProp();
            }

            game.WinLevel();
            game.FinishWin();
            if (level == EarlyLevel)
            {
                using var process = Process.GetCurrentProcess();
                PeakMemory = StartBench.PeakMemoryOf(process);
                EarlyHeap = GC.GetTotalMemory(forceFullCollection: true);
            }

            if (level < Levels)
            {
                TimeStart($"level {level + 1}", game.NextLevel);
            }
        }

        LateHeap = GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Their lights and sparkles make the busiest frames.</summary>
    private void UseEveryProp()
    {
        foreach (int prop in Props)
        {
            DataMgr.Player.AddProp(prop, 1);
            game.TapWhenReady($"Props/Root/{prop}");
            game.Wait(2);
        }
    }

    private void ReplayEveryLevel()
    {
        for (int level = 1; level <= Levels; level++)
        {
            PanelManager.Instance.BackToHomeUI();
            game.WaitUntil(() => game.Scene.GamePause);
            game.Wait(1);
            int id = ConfigData.NORAML_GAME_START_ID + level - 1;
            TimeStart($"the replay of level {level}", () => StartInNextFrame(id));
        }
    }

    /// <summary>Does what a level's button on the map does, without the scrolling to reach it.</summary>
    private void StartInNextFrame(int levelId)
    {
        GameSceneController scene = game.Scene;
        game.App.Post(() =>
        {
            DataMgr.Player.PlayLevel = levelId;
            scene.InitLevel(levelId, openUI: true, showInter: false);
        });
        game.Frames();
    }

    private void TimeStart(string name, Action start)
    {
        int frames = 0;
        TimeSpan longest = TimeSpan.Zero;
        screen.ShowEvery = 1;
        game.FrameRan += Note;
        start();
        game.WaitForBoard();
        game.FrameRan -= Note;
        Starts.Add((longest, name));

        void Note(FrameCost cost)
        {
            longest = cost.Time > longest ? cost.Time : longest;
            screen.ShowEvery = ++frames < ShownAtStart ? 1 : ShowEvery;
        }
    }
}
