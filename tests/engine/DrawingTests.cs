/*
 * Checks the picture the engine draws, the order in which things cover each other, and what
 * drawing costs. Patches of plain colour let a single pixel tell which node is on top or whether a
 * clipper hid it. The last two tests look at a frame's batches and allocations, so changes to
 * sorting or text drawing can break them while the picture stays right.
 */
namespace Glyphfall.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Canvases_sort_by_overlay_then_order_for_the_eye_and_the_finger_alike()
    {
        Canvas high = new Node().Add(new Canvas { SortingOrder = 5, Camera = Game.App.MainCamera });
        // The lower canvas is created second, so creation order alone would put blue on top; red
        // wins only through its sorting order.
        Canvas low = new Node().Add(new Canvas { SortingOrder = 1, Camera = Game.App.MainCamera });
        (Node red, Node blue) = (Patch(high.Node, Red), Patch(low.Node, Blue));
        AssertOnTop(red);

        Canvas nested = blue.Add(new Canvas { SortingOrder = 9 });
        AssertOnTop(red);
        nested.OverrideSorting = true;
        AssertOnTop(blue);
        // Without a camera the canvas becomes an overlay, which beats the nested order of 9
        // although its own is 5.
        high.Camera = null;
        AssertOnTop(red);

        void AssertOnTop(Node node)
        {
            Assert.Equal(node.Get<Image>().Color, Game.Capture(108).At(Vector2.Zero));
            Assert.Same(node, Game.App.Pointer.HitTest(Vector2.Zero));
        }
    }

    [Fact]
    public void Nested_clippers_show_only_what_both_cover()
    {
        Node outer = Box(null, 0, 0, 200, 200).Add<Clipper>().Node;
        // The outer clipper spans -100 to 100 and this one 0 to 200, so red may show only from 0
        // to 100. The next spans 300 to 500 and shares nothing with the outer one. The patches are
        // far larger, leaving the clippers to set the limits.
        Patch(Box(outer, 100, 0, 200, 200).Add<Clipper>().Node, Red, side: 2000);
        Patch(Box(outer, 400, 0, 200, 200).Add<Clipper>().Node, Blue, side: 2000);

        Picture picture = Game.Capture(108);

        Assert.Equal(Red, picture.At(new Vector2(50, 0)));
        Color empty = picture.At(new Vector2(0, 900));
        Assert.All([-50, 150, 250, 400], x => Assert.Equal(empty, picture.At(new Vector2(x, 0))));
    }

    [Fact]
    public void A_board_of_lettered_tiles_takes_two_draw_calls_and_what_covers_it_stays_on_top()
    {
        for (int i = 0; i < 25; i++)
        {
            Node tile = Patch(null, Red, i % 5 * 100, i / 5 * 100, side: 96);
            new Node("Letter", tile).Add(new Label { Text = "I", FontSize = 80 });
        }

        Game.App.Draw();
        // Tiles and letters alternate in the tree, so drawing strictly in that order would switch
        // 50 times. Tiles of 96 at a spacing of 100 do not overlap, which allows all tiles first
        // and then all letters.
        Assert.Equal(2, Game.Screen.LastFrame.Batches.Length);

        Patch(null, Blue);
        Assert.Equal(Blue, Game.Capture().At(Vector2.Zero));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Node page = Patch(null, Red).Add<StackLayout>().Node;
        new Node("Caption", page).Add(new Label { Text = "At rest" }).CallLater(100, page.Destroy);
        Game.Screen.IsVisible = true;
        // These frames let layout, text and buffers be set up before measuring. The call due in
        // 100 seconds keeps a timer pending in the measured frame.
        Game.Frames(5);
        App app = Game.App;

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
