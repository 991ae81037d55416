/*
 * Checks in which frame routines resume and what happens when they end early. The tests start
 * routines, move the game on by frames or seconds, and compare the notes left in Trace, whose
 * order matters. Guarded wraps a wait and notes separately that the wait ended and that its
 * finally block ran, which tells a routine that went on from one that was cut off.
 */
using System.Collections;

namespace Glyphfall.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Each_wait_ends_in_its_own_frame_and_nesting_costs_none()
    {
        // A routine runs at once up to its first real wait, through the nested one as well, so
        // both notes carry frame 0.
        Run(Steps());
        AssertTrace("outer 0", "inner 0");

        Game.Frames(100);
        AssertTrace("inner 1", "drawn 1", "second 61", "condition 70", "other 71");

        IEnumerator Steps()
        {
            Note("outer");
            yield return Inner();
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.Seconds(1);
            Note("second");
            yield return Wait.Until(() => Time.Frame >= 70);
            // A condition that already holds costs no frame, so the note still falls in frame 70.
            yield return Wait.Until(() => true);
            Note("condition");
            // The array's enumerator yields a single null, which is one frame of waiting: 70
            // becomes 71.
            yield return Run(new object?[] { null }.GetEnumerator());
            Note("other");
        }

        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
            Note("inner");
        }

        void Note(string what) => Trace.Add($"{what} {Time.Frame}");
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("thrown")]
    public void However_a_routine_ends_its_finally_blocks_run_and_its_waiter_goes_on(string end)
    {
        Game.ExpectException("broken routine");
        Component owner = new Node().Add<CanvasGroup>();
        Routine routine = owner.StartRoutine(Guarded("outer", Guarded("inner", Failing())));
        Run(Guarded("waiter", routine));

        // The first three endings come before the next frame, so Failing is still at its yield and
        // does not throw; only the last lets a frame run into the exception.
        Action ending = end switch
        {
            "stopped" => routine.Stop,
            "deactivated" => () => owner.Node.Active = false,
            "destroyed" => owner.DestroyNow,
            _ => () => Game.Frames(),
        };
        ending();
        Game.Frames(2);

        AssertTrace("inner ended", "outer ended", "waiter went on", "waiter ended");
        Assert.Equal(end == "thrown" ? 1 : 0, Game.Log.Exceptions.Count);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void Waiting_follows_scaled_time_and_a_stall_counts_as_a_short_frame()
    {
        new Node().Add<CanvasGroup>().CallLater(0.5f, () => Trace.Add("called"));
        Game.Background(60);
        Time.Scale = 0;
        Game.Wait(2);
        AssertTrace();

        Time.Scale = 2;
        // At double speed 0.2 seconds give 0.4 of the 0.5 needed, so the rest has to come from the
        // time spent in the background, of which only a small part may count.
        Game.Wait(0.2);
        AssertTrace("called");
    }

    private IEnumerator Guarded(string name, object wait)
    {
        try
        {
            yield return wait;
            Trace.Add($"{name} went on");
        }
        finally
        {
            Trace.Add($"{name} ended");
        }
    }
}
