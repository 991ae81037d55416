/*
 * Records what the application logs, and turns logged exceptions into test failures. Write puts an
 * exception in two queues: lines, for later inspection, and unseenExceptions, which ThrowIfFaulted
 * empties when the driver calls it after each frame, launch and kill. The queues are concurrent,
 * so that other threads can log while the driver reads.
 */
using System.Collections.Concurrent;

namespace Glyphfall.Playtest;

public sealed class RecordedLog : ILogSink
{
    /// <summary>
    /// Faults leaves out a line that contains one of these texts, in the same case.
    /// </summary>
    private static readonly string[] Routine =
    [
        "Zorv", "OnApplicationPause", "Can not find next answer!", "跳关", "isBad : True", "词块长度和word长度不符",
    ];

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<string> unseenExceptions = new();
    private readonly List<string> expected = [];

    public IReadOnlyList<string> Lines => [.. lines.Select(line => line.Message)];

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public IReadOnlyList<string> Exceptions => At(LogLevel.Exception);

    /// <summary>The warnings and errors, less those that the game writes when nothing is wrong.</summary>
    public IReadOnlyList<string> Faults =>
        [.. lines.Where(line => line.Level != LogLevel.Info && !Array.Exists(Routine, line.Message.Contains))
            .Select(line => line.Message)];

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (level == LogLevel.Exception)
        {
            unseenExceptions.Enqueue(message);
        }
    }

    /// <summary>
    /// Leaves unseenExceptions alone, so an exception that has not been checked yet still throws.
    /// </summary>
    public void Clear() => lines.Clear();

    internal void Expect(string text) => expected.Add(text);

    internal void ThrowIfFaulted()
    {
        // Dequeuing means that an exception is judged once, against the texts expected at that
        // moment.
        while (unseenExceptions.TryDequeue(out string? exception))
        {
            if (!expected.Exists(exception.Contains))
            {
                // What follows the first is mostly its consequence, and would hide it when the driver is disposed.
                unseenExceptions.Clear();
                throw new PlaytestException($"The application logged an exception: {exception}");
            }
        }
    }

    private string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
}
