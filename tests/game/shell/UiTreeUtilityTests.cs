/*
 * Checks the Node helpers for attaching, ordering, clearing and changing the pivot, each on a
 * small tree with no game running around it.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class UiTreeUtilityTests : EngineTest
{
    [Fact]
    public void Attaching_resets_all_that_is_not_kept()
    {
        Node parent = Box(null, 100, 0, 10, 10);
        parent.LocalScale = new Vector3(2);
        (Node reset, Node kept) = (Box(null, 140, 0, 10, 10), Box(null, 140, 0, 10, 10));

        reset.SetCusParent(parent);
        kept.SetCusParent(parent, keepPosition: true);

        Assert.Equal((Vector3.Zero, Vector3.One), (reset.LocalPosition, reset.LocalScale));
        // The kept node stays at 140 in the world: (140 - 100) / 2 = 20 under a parent at 100 with
        // scale 2.
        Assert.Equal((new Vector3(20, 0, 0), Vector3.One), (kept.LocalPosition, kept.LocalScale));
    }

    [Fact]
    public void The_extreme_indexes_mean_first_and_last_and_clearing_is_immediate()
    {
        var parent = new Node();
        Node[] nodes = [new(), new(), new()];
        nodes[1].SetCusParent(parent);
        // The signs run against intuition: int.MaxValue puts a node first and int.MinValue puts it
        // last.
        nodes[0].SetCusParent(parent, int.MaxValue);
        nodes[2].SetCusParent(parent, int.MinValue);
        Assert.Equal(nodes, parent.Children);

        parent.ClearChild();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_new_pivot_leaves_the_rectangle_in_place()
    {
        Node node = Box(null, 10, 10, 200, 100);

        node.ResetPivot(Vector2.Zero);

        // The pivot moves from the centre to a corner, half the size away: 10 - 100 = -90 and 10 -
        // 50 = -40.
        AssertNear(-90, -40, node.AnchoredPosition);
        AssertNear(10, 10, node.WorldRect.Center);
    }
}
