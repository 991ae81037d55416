using System.Diagnostics;

namespace Glyphfall.Playtest;

/// <summary>Medians of the real program's start and the bare window's, taken in turns to share any load.</summary>
/// <param name="Game">From starting the process to the home page's first frame, on a used data folder.</param>
/// <param name="Bare">From starting the process to its one frame.</param>
internal sealed record StartBench(TimeSpan Game, TimeSpan Bare)
{
    private const int Rounds = 9;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static StartBench Run()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("glyphfall-");
        try
        {
            // A first launch also copies the databases.
            StartGame(data.FullName);
            var rounds = Enumerable.Range(0, Rounds)
                .Select(_ => (Game: StartGame(data.FullName), Bare: StartBareWindow())).ToList();
            return new StartBench(
                rounds.Select(round => round.Game).Median(),
                rounds.Select(round => round.Bare.Time).Median());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public static long BareMemory() => StartBareWindow().Memory;

    /// <summary>Some systems keep no peak, and then the present size must do.</summary>
    public static long PeakMemoryOf(Process process) => Math.Max(process.PeakWorkingSet64, process.WorkingSet64);

    private static TimeSpan StartGame(string dataFolder)
    {
        string log = Path.Combine(dataFolder, LogFile.Name);
        File.WriteAllText(log, "");
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var watch = Stopwatch.StartNew();
        using Process game = Start(
            "glyphfall", "--data-dir", dataFolder, "--size", $"{BenchStage.Size.Width}x{BenchStage.Size.Height}");
        try
        {
            for (string text = ""; !text.Contains(MainLoop.FirstFrameMessage); text += reader.ReadToEnd())
            {
                if (game.HasExited || watch.Elapsed > Patience)
                {
                    throw new PlaytestException($"The game showed no frame. Its log: {text}");
                }

                Thread.Sleep(1);
            }

            return watch.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static (TimeSpan Time, long Memory) StartBareWindow()
    {
        var watch = Stopwatch.StartNew();
        using Process bare = Start("Glyphfall.BareWindow");
        _ = bare.StandardOutput.ReadLine() ?? throw new PlaytestException("The bare window showed no frame.");
        (TimeSpan, long) result = (watch.Elapsed, PeakMemoryOf(bare));
        bare.StandardInput.Close();
        bare.WaitForExit();
        return result;
    }

    private static Process Start(string program, params string[] arguments) => PipedProcess.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        });
}
