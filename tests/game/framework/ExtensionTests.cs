/*
 * Covers small helpers that act on lists and nodes: a seeded shuffle, turning a node towards a
 * point, scrolling to an item and timed destruction. The node tests build a tiny scene and read
 * back positions or state.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ExtensionTests : EngineTest
{
    [Fact]
    public void A_seed_repeats_its_shuffle()
    {
        int[] sorted = [.. Enumerable.Range(0, 20)];
        (List<int> first, List<int> second) = ([.. sorted], [.. sorted]);

        first.Shuffle(7);
        second.Shuffle(7);

        Assert.Equal(first, second);
        Assert.NotEqual(sorted, first);
        // Sorting the result again proves that the shuffle neither lost nor repeated a value.
        Assert.Equal(sorted, first.Order());
    }

    [Fact]
    public void A_node_points_its_top_at_the_target_under_a_turned_parent()
    {
        // Were the parent's 30 degrees ignored, the node's top would miss the target by that
        // angle.
        var node = new Node("", new Node { LocalAngles = new Vector3(0, 0, 30) });

        node.LookAt2D(new Vector3(500, 0, 0));

        AssertNear(1, 0, node.ToWorld(Vector3.UnitY).AsVector2());
    }

    /// <summary>
    /// Item 2 starts at 10 + 2 * (100 + 10) = 230. Item 50 would start at 5510 but is held to 1000
    /// - 400 = 600, and content shorter than the view stays at 0. Horizontal lists move the content
    /// the negative way.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 2, 0, 230)]
    [InlineData(true, 1000, 50, 0, 600)]
    [InlineData(true, 300, 2, 0, 0)]
    [InlineData(false, 1000, 2, -230, 0)]
    public void A_list_scrolls_to_an_item_within_its_range(bool vertical, float length, int index, float x, float y)
    {
        Node view = Box(null, 0, 0, 400, 400);
        var list = new ScrollView { Content = Box(view, 0, 0, length, length), Vertical = vertical };

        view.Add(new ScrollViewTool { scrollRect = list, padding = 10, itemSize = 100, spacing = 10 })
            .MoveToIndex(index);

        AssertNear(x, y, list.Content.AnchoredPosition);
    }

    [Fact]
    public void An_effect_is_destroyed_on_time_even_when_hidden()
    {
        Node effect = new Node().Add(new DestroyAfterTime { time = 1 }).Node;
        Game.Wait(0.9);
        effect.Active = false;
        Assert.False(effect.IsDestroyed);

        Game.Wait(0.2);
        Assert.True(effect.IsDestroyed);
    }
}
