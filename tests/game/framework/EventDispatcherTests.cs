/*
 * Checks how handlers are added, raised and removed under one event key, which all the tests here
 * share. Handlers write to the trace, so its order shows who ran, how often and when. The first
 * handler added fixes the parameter types of the key until the last one is removed.
 */
using Glyphfall.Game;
using static Glyphfall.Game.EventDispatcher;

namespace Glyphfall.Tests;

public sealed class EventDispatcherTests : EngineTest
{
    private const EventKey Key = EventKey.E_UseProp;

    [Fact]
    public void A_handler_runs_as_often_as_it_was_added_and_the_last_one_out_frees_the_signature()
    {
        AddEventListener<string>(Key, Trace.Add);
        AddEventListener<string>(Key, Trace.Add);
        TriggerEvent(Key, "twice");
        RemoveEventListener<string>(Key, Trace.Add);
        TriggerEvent(Key, "once");
        // This removes the last string handler, so the next raise reaches nobody and the key can
        // take a handler with two int parameters.
        RemoveEventListener<string>(Key, Trace.Add);
        TriggerEvent(Key, "never");
        AddEventListener<int, int>(Key, (id, coins) => Trace.Add($"{id} for {coins}"));
        TriggerEvent(Key, 7, 25);

        AssertTrace("twice", "twice", "once", "7 for 25");
    }

    [Fact]
    public void Another_signature_is_refused_and_changes_nothing()
    {
        AddEventListener<string>(Key, Trace.Add);

        // Trace.Clear has no parameters and so does not fit the string handler already there. The
        // raise at the end proves that the three refusals left that handler in place.
        Assert.StartsWith("Try to add not correct event E_UseProp.", Refusal(() => AddEventListener(Key, Trace.Clear)));
        Assert.StartsWith("Remove listener E_UseProp\" failed", Refusal(() => RemoveEventListener(Key, Trace.Clear)));
        Assert.Equal(
            "TriggerEvent E_UseProp error: types of parameters are not match.", Refusal(() => TriggerEvent(Key)));
        TriggerEvent(Key, "heard");
        AssertTrace("heard");

        static string Refusal(Action misuse) => Assert.Throws<EventException>(misuse).Message;
    }

    [Fact]
    public void A_raise_runs_over_a_snapshot_and_a_nested_one_finishes_first()
    {
        AddEventListener<string>(Key, Once);
        AddEventListener<string>(Key, Trace.Add);

        TriggerEvent(Key, "outer");

        AssertTrace("nested", "added heard nested", "outer");

        void Once(string _)
        {
            // Once must remove itself before the nested raise, or it would call itself without
            // end. The nested raise sees the new handler, but the outer one goes on with its older
            // snapshot and so adds only "outer".
            RemoveEventListener<string>(Key, Once);
            AddEventListener<string>(Key, text => Trace.Add($"added heard {text}"));
            TriggerEvent(Key, "nested");
        }
    }
}
