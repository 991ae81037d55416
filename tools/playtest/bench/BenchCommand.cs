using System.CommandLine;
using System.Diagnostics;

namespace Glyphfall.Playtest;

/// <summary>Prints the performance figures, one "name value" a line. What lies behind them goes to stderr.</summary>
public static class BenchCommand
{
    private const string Name = "bench";

    public static Command Create()
    {
        var command = new Command(Name, "Measures speed and memory. Run it in Release, on a display.")
        {
            Part("start", "The time to the first frame.", MeasureStart),
            Part("campaign", "Memory, level starts and draw calls over every level.", MeasureCampaign),
            Part("play", "The frames of the largest level.", MeasurePlay),
        };
        command.SetAction(_ => RunApart(command.Subcommands));
        return command;
    }

    private static Command Part(string name, string description, Func<bool> measure)
    {
        var part = new Command(name, description);
        part.SetAction(_ => measure() ? 0 : 1);
        return part;
    }

    /// <summary>A process each, so that none inherits another's memory or compiled code.</summary>
    private static int RunApart(IEnumerable<Command> parts)
    {
#if DEBUG
        Console.Error.WriteLine("This is a Debug build, whose figures mean little. Add -c Release.");
#endif
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        bool complete = true;
        foreach (Command part in parts)
        {
            using var process = Process.Start(program, [Name, part.Name]);
            process.WaitForExit();
            complete &= process.ExitCode == 0;
        }

        return complete ? 0 : 1;
    }

    private static bool MeasureStart()
    {
        if (!BenchStage.HasDisplay())
        {
            return LacksDisplay("start_ratio");
        }

        (TimeSpan game, TimeSpan bare) = StartBench.Run();
        Print("start_ratio", game / bare, $"{game.TotalSeconds:F3} s against {bare.TotalSeconds:F3} s");
        return true;
    }

    private static bool MeasureCampaign()
    {
        using var stage = new BenchStage(waitsForDisplay: false);
        var run = CampaignBench.Run(stage);
        if (stage.HasWindow)
        {
            PrintRatio("memory_ratio", run.PeakMemory, StartBench.BareMemory());
        }

        PrintRatio("heap_growth", run.LateHeap, run.EarlyHeap);
        (TimeSpan worst, string where) = run.Starts.Max();
        PrintFrames("level_start_frames", worst, run.Starts.Select(start => start.Time).Median(), where);
        Print("draw_calls", stage.Screen.MostDrawCalls);
        return stage.HasWindow || LacksDisplay("memory_ratio, and the drawing in level_start_frames,");
    }

    private static bool MeasurePlay()
    {
        using var stage = new BenchStage();
        var run = PlayBench.Run(stage);
        PrintFrames("frame_share", run.SlowFrame, run.UsualFrame, $"level {run.Level}");
        Print("idle_bytes", run.IdleBytes);
        if (stage.HasWindow)
        {
            Print("frames_per_second", run.FramesPerSecond);
        }

        return stage.HasWindow || LacksDisplay("frames_per_second");
    }

    private static bool LacksDisplay(string figures)
    {
        Console.Error.WriteLine($"There is no display, so {figures} went unmeasured. Use a desktop, or xvfb-run.");
        return false;
    }

    private static void PrintRatio(string name, long bytes, long yardstick)
    {
        const double Mebibyte = 1 << 20;
        Print(name, bytes / (double)yardstick, $"{bytes / Mebibyte:F1} MiB against {yardstick / Mebibyte:F1} MiB");
    }

    private static void PrintFrames(string name, TimeSpan time, TimeSpan median, string where) => Print(
        name,
        time.TotalSeconds * Driver.FramesPerSecond,
        $"{time.TotalMilliseconds:F2} ms, {where}; the median is {median.TotalMilliseconds:F2} ms");

    private static void Print(string name, double value, string? detail = null)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (detail is not null)
        {
            Console.Error.WriteLine($"  ({detail})");
        }
    }
}
