/*
 * Checks where nodes end up when anchors, parents, canvases and layouts determine their place.
 * Coordinates have their origin in the middle of the screen with Y upwards, and a box grows from
 * its pivot. Anchors and parenting take effect as soon as they are read, while stacks and grids
 * arrange their children during a frame.
 */
namespace Glyphfall.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchored_and_stretched_children_follow_their_parents_size()
    {
        Node parent = Box(null, 0, 0, 200, 100);
        Node corner = Box(parent, -10, -10, 20, 20);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        var cover = new Node("", parent);
        cover.Stretch(new Edges(10, 20, 30, 40));

        parent.Size = new Vector2(400, 200);

        // The parent's top right corner is now (200, 100). The child's own corner stays 10 inside
        // it, at (190, 90), with its size of 20 unchanged.
        Assert.Equal(new Rect(new Vector2(170, 70), new Vector2(190, 90)), corner.WorldRect);
        Assert.Equal(new Rect(new Vector2(-190, -60), new Vector2(170, 80)), cover.WorldRect);
    }

    [Fact]
    public void Reparenting_can_keep_a_node_where_it_is_on_screen()
    {
        Node turned = Box(null, 100, 0, 50, 50);
        (turned.LocalScale, turned.LocalAngles) = (new Vector3(2), new Vector3(0, 0, 90));
        Node node = Box(null, 100, 40, 30, 10);

        node.SetParent(turned, keepWorld: true);

        // The node lies 40 above its new parent. Undoing the turn of 90 degrees makes that (40,
        // 0), and undoing the scale of 2 makes it (20, 0).
        AssertNear(20, 0, node.AnchoredPosition);
        AssertNear(85, 35, node.WorldRect.Min);
        AssertNear(30, 10, node.WorldRect.Size);
    }

    [Fact]
    public void A_canvas_of_a_smaller_resolution_covers_the_screen()
    {
        Node canvas = new Node().Add(new Canvas { Resolution = new Vector2(720, 1280) }).Node;

        AssertNear(720, 1280, canvas.Size);
        AssertNear(1080, 1920, canvas.WorldRect.Size);
    }

    [Fact]
    public void A_stack_lines_up_active_children_around_a_fitted_grid_within_one_frame()
    {
        Node stack = new Node().Add(new StackLayout { Vertical = true, Spacing = 10, FitHeight = true }).Node;
        Node title = Box(stack, 0, 0, 50, 40);
        Box(stack, 0, 0, 50, 500).Active = false;
        Node grid = Box(stack, 0, 0, 100, 0)
            .Add(new GridLayout { Columns = 2, CellSize = new Vector2(50), FitHeight = true }).Node;
        Node[] cells = [new("", grid), new("", grid), new("", grid)];

        Game.Frames();

        // The title's 40, a gap of 10 and two grid rows of 50 make 150; the inactive child adds
        // neither height nor gap. The top is then at 75, which puts the title's centre at 55 and
        // the rows at 0 and -50. The grid must know its height before the stack is arranged.
        Assert.Equal(150, stack.Size.Y);
        AssertNear(0, 55, title.WorldRect.Center);
        AssertNear(25, 0, cells[1].WorldRect.Center);
        AssertNear(-25, -50, cells[2].WorldRect.Center);
    }
}
