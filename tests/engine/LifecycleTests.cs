/*
 * Pins down when components receive their hooks and what happens when a hook interferes with the
 * tree. Probe writes each hook to a trace and can run an action while updating or being destroyed.
 * Setting Active or Enabled calls hooks at once, whereas start, the updates and the effect of
 * Destroy wait for a frame, so the tests compare the trace between these steps.
 */
namespace Glyphfall.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_run_in_order_from_activation_to_the_end_of_the_destroying_frame()
    {
        var parent = new Node { Active = false };
        Probe probe = new Node("Child", parent).Add(new Probe(Trace));
        AssertTrace();

        parent.Active = true;
        AssertTrace("create", "enable");
        Game.Frames();
        AssertTrace("start", "update", "late");

        probe.Enabled = false;
        Game.Frames();
        probe.Enabled = true;
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Game.Frames(2);
        // Disabled, the probe missed a whole frame, and enabling it brings no second start.
        // Destroy only marks the node: it is still updated in the next frame and torn down at the
        // end of it.
        AssertTrace("disable", "enable", "update", "late", "disable", "destroy");
        Assert.False(probe.IsAlive());
        Assert.Empty(Game.App.Roots);
    }

    [Fact]
    public void A_hook_that_throws_ends_only_that_call()
    {
        Game.ExpectException("broken hook");
        new Node().Add(new Probe([]) { Updating = () => throw new InvalidOperationException("broken hook") });
        // Added after the broken probe, this one shows that the round of updates goes on past the
        // exception.
        new Node().Add(new Probe(Trace));

        Game.Frames();

        AssertTrace("create", "enable", "start", "update", "late");
        Assert.Single(Game.Log.Exceptions);
    }

    [Fact]
    public void A_component_that_restarts_its_node_is_updated_once_a_frame()
    {
        var node = new Node();
        int updates = 0;
        // The tuple assigns from left to right, so the node goes inactive and active again within
        // its own update. If that led to another update in the same frame, the count would climb
        // to 10, where the first value turns true and ends the cycle, so a failure gives a number
        // instead of hanging.
        node.Add(new Probe([]) { Updating = () => (node.Active, node.Active) = (++updates > 9, true) });

        Game.Frames(2);

        Assert.Equal(2, updates);
    }

    [Fact]
    public void A_child_taken_away_while_its_parent_is_destroyed_survives()
    {
        var parent = new Node();
        var list = new Node("List", parent);
        var item = new Node("Item", parent);
        // The hook moves the next sibling out while the parent is still destroying its children,
        // so that pass must cope with a list that changes under it.
        list.Add(new Probe([]) { Destroying = () => item.SetParent(null) });

        parent.DestroyNow();

        Assert.True(item.ActiveInTree);
    }

    /// <summary>
    /// Tests that care only about an action pass an empty list of their own, which keeps those
    /// hooks out of the shared trace.
    /// </summary>
    private sealed class Probe(List<string> trace) : Component
    {
        public Action? Updating { get; init; }

        public Action? Destroying { get; init; }

        protected override void OnCreate() => trace.Add("create");

        protected override void OnEnable() => trace.Add("enable");

        protected override void OnStart() => trace.Add("start");

        protected override void OnUpdate()
        {
            trace.Add("update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => trace.Add("late");

        protected override void OnDisable() => trace.Add("disable");

        protected override void OnDestroy()
        {
            trace.Add("destroy");
            Destroying?.Invoke();
        }
    }
}
