/*
 * Drives the timer classes frame by frame under a simulated clock and compares what their
 * callbacks wrote to Trace with the expected entries. Timers are started first, then game time is
 * advanced, then the trace is checked. AssertTrace also empties the trace, so each check lists
 * only what came since the last one.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class TimerTests : EngineTest
{
    [Theory]
    [InlineData(0.2f, 2)]
    [InlineData(0.3f, 4)]
    [InlineData(0.5f, 6)]
    [InlineData(1f, 10)]
    public void A_trigger_takes_one_step_a_frame_however_long_the_frames_are(float seconds, int frames)
    {
        // Longer frames must not bring the trigger forward: from 0.2 to 1 second the expected
        // frame rises from 2 to 10, about a tenth of a second a frame.
        Time.Scale = 18;
        new TimerTrigger(seconds, () => Trace.Add($"{Time.Frame}")).Run();

        Game.Frames(20);

        AssertTrace($"{frames}");
    }

    [Fact]
    public void Cancelled_orphaned_and_failing_timers_leave_without_holding_up_the_rest()
    {
        Game.ExpectException("broken timer");
        Component owner = new Node().Add<CanvasGroup>();
        var cancelled = new TimerTrigger(0.1f, () => Trace.Add("cancelled"));
        cancelled.Run();
        new TimerTrigger(0.1f, () => Trace.Add("orphan"), owner).Run();
        new TimerTrigger(0.1f, () => throw new InvalidOperationException("broken timer")).Run();
        // Throws from the per-step callback, before the timer can finish, so "broken step" must
        // not be traced.
        Action<float> brokenStep = _ => throw new InvalidOperationException("broken timer");
        new TimerTrigger(0.3f, () => Trace.Add("broken step"), brokenStep, null).Run();
        new TimerTrigger(0.3f, () => Trace.Add("sound")).Run();
        cancelled.Cancel();
        owner.Destroy();

        Game.Wait(1);

        AssertTrace("sound");
        // One exception for each of the two throwing timers: a failed timer is removed and not
        // tried again in the next frame.
        Assert.Equal((0, 2), (TimerManager.Instance.Count, Game.Log.Exceptions.Count));
    }

    [Fact]
    public void A_countdown_shows_each_second_and_stands_still_while_paused()
    {
        var countdown = new Countdown(3, TimeType.ss, (_, text) => Trace.Add(text), () => Trace.Add("over"));
        countdown.Run();
        Game.Wait(1.5);
        countdown.Pause();
        Game.Wait(5);
        AssertTrace("02");

        countdown.Resume();
        Game.Wait(2);
        // The countdown is already over, so added time must not bring it back or show another
        // text.
        countdown.AddTime(30);
        AssertTrace("01", "00", "over");
    }

    /// <summary>
    /// Hours may pass two digits (360000 / 3600 = 100), mmss drops the whole hour of 3725 seconds,
    /// and ss shows all 142 seconds without minutes.
    /// </summary>
    [Theory]
    [InlineData(TimeType.hhmmss, 3725, "01:02:05")]
    [InlineData(TimeType.hhmmss, 360000, "100:00:00")]
    [InlineData(TimeType.mmss, 3725, "02:05")]
    [InlineData(TimeType.ss, 142, "142")]
    public void Added_time_shows_at_once(TimeType type, int seconds, string text)
    {
        Label label = new Node().Add<Label>();

        // The countdown is never run, so the text can only come from AddTime.
        new Countdown(seconds - 30, type, label, null).AddTime(30);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_stale_id_does_not_stop_the_call_that_reuses_its_record()
    {
        SimpleTimer timer = SimpleTimer.Instance;
        long stale = timer.StartTiming(0, () => Trace.Add("stopped"));
        timer.StopTiming(stale);
        Game.Frames();

        timer.StartTiming(0, () => timer.StartTiming(0, () => Trace.Add($"chained {Time.Frame}")));
        // The id was already stopped once. If it still matched, the outer call would be lost and
        // the inner one never started.
        timer.StopTiming(stale);
        Game.Frames(5);

        AssertTrace("chained 3");
    }

    [Fact]
    public async Task Work_from_a_pool_thread_comes_back_in_a_frame()
    {
        await Loom.RunAsync(() => Loom.QueueOnMainThread(() => Trace.Add("back"), delay: 0.5f));
        Game.Wait(0.4);
        AssertTrace();
        Game.Wait(0.2);
        AssertTrace("back");
    }
}
