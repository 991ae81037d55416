/*
 * Checks the life of singletons: creation on first use, refusal of a second instance, and
 * replacement after deactivation or a relaunch. Node-based managers are compared with a plain one,
 * which has no node to switch off.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_manager_is_made_on_demand_and_a_second_removes_itself()
    {
        Manager first = Manager.Instance;
        Manager second = new Node().Add<Manager>();

        Assert.Equal("Manager", first.Node.Path);
        Assert.Same(first, Manager.Instance);
        // Only the surplus component is destroyed; its node stays, since it may carry other
        // things.
        Assert.Equal((true, false), (second.IsDestroyed, second.Node.IsDestroyed));
        Assert.Equal(["The class already has an instance. "], Game.Log.Errors);
    }

    [Fact]
    public void A_deactivated_manager_is_replaced_and_a_relaunch_starts_afresh()
    {
        (Manager first, ResMgr plain) = (Manager.Instance, ResMgr.Instance);
        first.Node.Active = false;
        Assert.False(Manager.IsInstanceUseful);
        Assert.NotSame(first, Manager.Instance);
        // Replacing the node-based manager must leave other singletons alone; the relaunch below
        // renews this one too.
        Assert.Same(plain, ResMgr.Instance);

        Game.Relaunch();
        Assert.NotSame(plain, ResMgr.Instance);
    }

    private sealed class Manager : MonoSingleton<Manager>;
}
