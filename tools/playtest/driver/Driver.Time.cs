using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glyphfall.Playtest;

public sealed partial class Driver
{
    public const int FramesPerSecond = 60;

    /// <summary>Frames in each second of game time. Long runs lower it; below 10 the game slows down instead.</summary>
    public int FrameRate { get; set; } = FramesPerSecond;

    /// <summary>Raised after each frame, with what the application spent on it and on its pointer event.</summary>
    public event Action<FrameCost>? FrameRan;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Frame(input: null);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds * FrameRate));

    /// <summary>Runs frames until the condition holds, and throws after that many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition, double timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= timeout * FrameRate)
            {
                throw new PlaytestException(
                    $"Waited {timeout} s in vain for {what}. On screen: {string.Join(" | ", Texts())}");
            }

            Frames();
        }
    }

    /// <summary>Runs frames until a node with this path is active.</summary>
    public Node WaitFor(string path, double timeout = 10)
    {
        WaitUntil(() => Exists(path), timeout, $"'{path}'");
        return Find(path);
    }

    public void WaitUntilGone(string path, double timeout = 10) =>
        WaitUntil(() => !Exists(path), timeout, $"'{path}' to go");

    /// <summary>Minimises the window for a while, during which no frame runs, and brings it back.</summary>
    public void Background(double seconds)
    {
        App.SetFocus(false);
        App.SetInBackground(true);
        Clock.Advance(seconds);
        App.SetInBackground(false);
        App.SetFocus(true);
        Frames();
    }

    /// <summary>Changes the date, running or not, without telling the application. Negative days go back.</summary>
    public void JumpDays(double days) => Clock.UtcNow = Clock.UtcNow.AddDays(days);

    private void Frame(Action<PointerRouter>? input)
    {
        App running = App;
        (long startedAt, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        input?.Invoke(running.Pointer);
        Clock.Advance(1.0 / FrameRate);
        running.Step();
        FrameRan?.Invoke(
            new FrameCost(Stopwatch.GetElapsedTime(startedAt), GC.GetAllocatedBytesForCurrentThread() - allocated));
        Log.ThrowIfFaulted();
    }
}
