using System.Diagnostics;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>The level with the most tiles, played briskly in real time, in a process that is still cold.</summary>
/// <param name="Level">That level's number.</param>
/// <param name="SlowFrame">The 99th percentile of input, update, layout and mesh building.</param>
/// <param name="UsualFrame">The median of the same.</param>
/// <param name="IdleBytes">The median allocation of a frame in which the player does nothing.</param>
/// <param name="FramesPerSecond">Over the whole of the play.</param>
internal sealed record PlayBench(
    int Level, TimeSpan SlowFrame, TimeSpan UsualFrame, long IdleBytes, double FramesPerSecond)
{
    private const double IdleSeconds = 5;
    private const double SecondsBetweenWords = 4;

    public static PlayBench Run(BenchStage stage)
    {
        using Driver game = stage.Launch();
        game.Frames();
        int level = LargestLevel();
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        List<FrameCost> frames = [];
        game.FrameRan += cost =>
        {
            frames.Add(cost with { Time = cost.Time - stage.Screen.PresentTime });
            Thread.Sleep(pacer.RestAfterFrame(clock.Elapsed.TotalSeconds, Driver.FramesPerSecond));
        };
        game.StartLevel(level);

        frames.Clear();
        game.Wait(IdleSeconds);
        long idleBytes = frames.Select(frame => frame.AllocatedBytes).Median();

        frames.Clear();
        TimeSpan startedAt = clock.Elapsed;
        GameController board = game.Board;
        while (board.NextAnswer is { } answer)
        {
            List<Cell> cells = board.CellsOf(answer);
            game.Drag(cells[0].Node, cells[^1].Node);
            game.Wait(SecondsBetweenWords);
        }

        return new PlayBench(
            level,
            frames.Select(frame => frame.Time).Percentile(99),
            frames.Select(frame => frame.Time).Median(),
            idleBytes,
            frames.Count / (clock.Elapsed - startedAt).TotalSeconds);
    }

    private static int LargestLevel() => DataMgr.Instance.LevelCfgSQL.SelectArrayT<LevelConfig>()!
        .MaxBy(row => row.GetWords().Sum(word => word.Length))!.LevelId;
}
