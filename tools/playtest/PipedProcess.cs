using System.Diagnostics;

namespace Glyphfall.Playtest;

/// <summary>Starts a program whose standard error is a pipe, and passes on what it writes there as it comes.</summary>
/// <remarks>
/// A pipe tells the game that a program reads what it writes. Away from a terminal, with this tool's output in a file,
/// it would otherwise say why it cannot go on in a box, and wait there for a click.
/// </remarks>
internal static class PipedProcess
{
    public static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        Process started = Process.Start(start)!;
        started.ErrorDataReceived += static (_, line) =>
        {
            if (line.Data is { } text)
            {
                Console.Error.WriteLine(text);
            }
        };
        started.BeginErrorReadLine();
        return started;
    }
}
