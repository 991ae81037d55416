/*
 * Sends taps, drags and wheel turns to buttons and lists and checks who reacts. Buttons write
 * their names to the shared trace when clicked, so an empty trace means the gesture clicked
 * nothing. List builds a clipped view of 400 with content of 2000, leaving 1600 units of travel,
 * and starts it at the top.
 */
namespace Glyphfall.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_click_goes_to_the_topmost_graphics_button_and_needs_both_ends_on_it()
    {
        Button("below", null);
        Button above = Button("above", null);
        above.Node.AnchoredPosition = new Vector2(100, 0);
        // This small patch is no button itself; a tap on it must reach the button above it in the
        // tree.
        Patch(above.Node, Color.White, side: 20);

        Game.TapAt(new Vector2(100, 0));
        Game.TapAt(new Vector2(50, 0));
        Game.TapAt(new Vector2(-50, 0));
        // Below spans -100 to 100 and above 0 to 200, so this drag begins on one button and ends
        // on the other, which clicks neither. Going to the background between press and release
        // also cancels the click.
        Game.Drag(new Vector2(-50, 0), new Vector2(50, 0));
        Game.Press(new Vector2(50, 0));
        Game.Background(1);
        Game.Release();

        AssertTrace("above", "above", "below");
    }

    [Fact]
    public void A_canvas_group_can_swallow_clicks_or_let_them_through()
    {
        Button("below", null);
        CanvasGroup group = new Node().Add(new CanvasGroup { Interactable = false });
        Button("above", group.Node);

        Game.TapAt(Vector2.Zero);
        // The group's button may not react, yet it still covers the one below, so nobody gets the
        // click.
        AssertTrace();
        group.BlocksPointer = false;
        Game.TapAt(Vector2.Zero);
        AssertTrace("below");
    }

    [Fact]
    public void In_a_list_a_shaky_tap_clicks_a_drag_scrolls_and_clipped_items_are_out_of_reach()
    {
        ScrollView list = List();
        Button("shown", list.Content).Node.WorldPosition = Vector3.Zero;
        Button("clipped", list.Content).Node.WorldPosition = new Vector3(0, -600, 0);

        Game.TapAt(new Vector2(0, -600));
        Game.Drag(Vector2.Zero, new Vector2(0, 8));
        AssertTrace("shown");

        Game.Press(Vector2.Zero);
        Game.MoveTo(new Vector2(30, 90), frames: 5);
        // At the top the content sits at -800, and a finger moving up by 90 brings it to -710. The
        // 30 sideways are ignored, and the earlier wobble of 8 must have left no shift.
        AssertNear(0, -710, list.Content.AnchoredPosition);
        Game.Release();
        AssertTrace();
    }

    [Fact]
    public void A_flung_list_coasts_until_a_finger_stops_it_and_the_wheel_stays_within_its_ends()
    {
        ScrollView list = List();
        Game.Drag(new Vector2(0, -100), new Vector2(0, 100));
        float released = list.NormalizedY;
        Game.Wait(0.2);
        // 0.05 of 1600 units means at least 80 more after the finger has gone.
        Assert.True(list.NormalizedY < released - 0.05f);

        Game.TapAt(Vector2.Zero);
        Assert.Equal(Vector2.Zero, list.Velocity);

        Game.Wheel(Vector2.Zero, -30);
        Game.Wait(2);
        Assert.Equal(0, list.NormalizedY, 1e-4);
    }

    [Fact]
    public void A_list_pulled_past_its_end_can_be_caught_there_and_springs_back()
    {
        ScrollView list = List();
        Game.Drag(new Vector2(0, 190), new Vector2(0, -600));
        float caught = list.Content.AnchoredPosition.Y;

        // Calling the pointer directly lets no frame pass, so the spring cannot move the content
        // meanwhile. Past its end the list must follow the finger's 20 units only in part.
        Game.App.Pointer.Press(new Vector2(0, -180));
        Game.App.Pointer.Move(new Vector2(0, -200));
        Assert.InRange(caught - list.Content.AnchoredPosition.Y, 1, 19);

        Game.App.Pointer.Cancel();
        Game.Wait(2);
        Assert.Equal(1, list.NormalizedY, 1e-4);
    }

    private static ScrollView List()
    {
        Node view = Patch(null, Color.Black, side: 400).Add<Clipper>().Node;
        ScrollView list = view.Add(new ScrollView { Content = Box(view, 0, 0, 400, 2000) });
        list.NormalizedY = 1;
        return list;
    }

    private Button Button(string name, Node? parent)
    {
        Button button = Patch(parent, Color.White).Add<Button>();
        button.Clicked += () => Trace.Add(name);
        return button;
    }
}
