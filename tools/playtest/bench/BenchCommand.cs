using System.CommandLine;

namespace Glyphfall.Playtest;

/// <summary>Prints the performance figures, one "name value" a line. What lies behind them goes to stderr.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory. Run it in Release, on a display.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
#if DEBUG
        Console.Error.WriteLine("This is a Debug build, whose figures mean little. Add -c Release.");
#endif
        using var stage = new BenchStage();
        var play = PlayBench.Run(stage);
        var campaign = CampaignBench.Run(stage);
        StartBench? start = stage.HasWindow ? StartBench.Run() : null;

        if (start is not null)
        {
            Print("start_ratio", start.Game / start.Bare,
                $"{start.Game.TotalSeconds:F3} s against {start.Bare.TotalSeconds:F3} s");
            Print("memory_ratio", campaign.PeakMemory / (double)start.BareMemory,
                $"{Mebibytes(campaign.PeakMemory)} against {Mebibytes(start.BareMemory)}");
        }

        Print("heap_growth", campaign.LateHeap / (double)campaign.EarlyHeap,
            $"{Mebibytes(campaign.LateHeap)} against {Mebibytes(campaign.EarlyHeap)}");
        Print("frame_share", InFrames(play.SlowFrame), $"{play.SlowFrame.TotalMilliseconds:F2} ms, level {play.Level}");
        Print("level_start_frames", InFrames(campaign.WorstStart.Time),
            $"{campaign.WorstStart.Time.TotalMilliseconds:F1} ms, {campaign.WorstStart.Name}");
        Print("idle_bytes", play.IdleBytes);
        Print("draw_calls", stage.Screen.MostDrawCalls);
        if (!stage.HasWindow)
        {
            Console.Error.WriteLine("There is no display, so start_ratio, memory_ratio and frames_per_second were not "
                + "measured, and level starts left out their drawing. Use a desktop, or xvfb-run.");
            return 1;
        }

        Print("frames_per_second", play.FramesPerSecond);
        return 0;
    }

    private static void Print(string name, double value, string? detail = null)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (detail is not null)
        {
            Console.Error.WriteLine($"  ({detail})");
        }
    }

    private static double InFrames(TimeSpan time) => time.TotalSeconds * Driver.FramesPerSecond;

    private static string Mebibytes(long bytes) => $"{bytes / (double)(1 << 20):F1} MiB";
}
