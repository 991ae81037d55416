/*
 * Checks paging, nested scrolling and the reuse of grid cells with simulated drags and wheel
 * turns. Scroller builds a view with its content, and Pager puts three pages of 600 into one, so
 * that the scroll range is 1800 - 600 = 1200 and page n rests at n / 2. Tests wait after each
 * gesture, as the page comes to rest only later.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ListWidgetTests : WidgetTest
{
    private const float Side = 600;

    [Theory]
    [InlineData(-120, 4, 1)]
    [InlineData(-200, 120, 0)]
    [InlineData(-400, 120, 1)]
    [InlineData(200, 4, 0)]
    public void A_pager_rests_on_the_next_page_after_a_fling_and_else_on_the_nearest(float by, int frames, int page)
    {
        (PageView pager, ScrollView view) = Pager();

        // By cases: a quick drag of -120 turns the page though it is short; a slow -200 stays
        // under half a page (300) and falls back; a slow -400 passes half and goes on; a quick 200
        // at the first page has nowhere to go.
        Game.Drag(Vector2.Zero, new Vector2(by, 0), frames);
        Game.Wait(1);

        Assert.Equal(page, pager.currentPageIndex);
        Assert.Equal(page / 2f, view.NormalizedX, 0.001);
    }

    [Fact]
    public void The_wheel_turns_whole_pages()
    {
        (PageView pager, ScrollView view) = Pager();
        pager.pageTo(1);

        Game.Wheel(Vector2.Zero, -1);
        Game.Wait(1);

        Assert.Equal(2, pager.currentPageIndex);
        Assert.Equal(1, view.NormalizedX, 0.001);
    }

    [Fact]
    public void A_list_inside_a_pager_takes_upright_drags_and_passes_sideways_ones_on()
    {
        (PageView pager, ScrollView outer) = Pager();
        ScrollView inner = Scroller(outer.Content.Children[0], new Vector2(Side, Side * 4));
        inner.Node.Add(new NestedScrollRect { anotherScrollRect = outer, aPageView = pager });

        // The larger part of the movement decides: 250 upright against 100 sideways stays with the
        // list, while 400 sideways against 50 below goes to the pager.
        Game.Drag(Vector2.Zero, new Vector2(-100, 250));
        Game.Wait(3);
        Assert.Equal(0, pager.currentPageIndex);
        Assert.True(inner.NormalizedY < 0.9f);

        Game.Drag(Vector2.Zero, new Vector2(-400, 50));
        Game.Wait(1);
        Assert.Equal(1, pager.currentPageIndex);
    }

    [Fact]
    public void A_long_grid_reuses_the_cells_that_scroll_out()
    {
        ScrollView view = Scroller(Box(Side, Side), new Vector2(Side));
        List<int> data = [.. Enumerable.Range(0, 100)];
        UIWarpContent grid = view.Node.Add(new UIWarpContent
        {
            arrangement = Arrangement.Vertical,
            maxPerLine = 2,
            viewCount = 4,
            scrollRect = view,
            content = view.Content,
            goItemPrefab = new Template("Cell", new TemplateElement("Node"), _ => null!).Instantiate(),
            onInitializeItem = (cell, index) => cell.GetOrAdd<Label>().Text = $"{data[index]}",
        });
        grid.Init(data.Count);

        view.NormalizedY = 0;
        Game.Frames();
        // 100 items at two a line make 50 lines, and the view shows the last three. Ordering as
        // text works because all these numbers have two digits.
        Assert.Equal(["94", "95", "96", "97", "98", "99"], Game.Texts().Order());

        // The data must shrink first: DelItem refills cells through onInitializeItem, which reads
        // data by index, and the labels are checked with no frame between.
        data.RemoveAt(95);
        grid.DelItem(95);
        Assert.Equal(["94", "96", "97", "98", "99"], Game.Texts().Order());
        // Four lines of two cells serve the whole list, before and after the deletion.
        Assert.Equal(8, view.Content.Children.Count);
    }

    private ScrollView Scroller(Node view, Vector2 contentSize)
    {
        view.Add<AlphaImage>();
        Node content = Box(contentSize.X, contentSize.Y, view);
        // Pins the content by its top left corner, so that a size beyond the view's extends right
        // and down and scrolling starts at the first item.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        return view.Add(new ScrollView { Content = content });
    }

    private (PageView, ScrollView) Pager()
    {
        ScrollView view = Scroller(Box(Side, Side), new Vector2(Side * 3, Side));
        (view.Horizontal, view.Vertical) = (true, false);
        view.Content.Add<StackLayout>();
        for (int i = 0; i < 3; i++)
        {
            Box(Side, Side, view.Content);
        }

        PageView pager = view.Node.Add<PageView>();
        // A frame passes before the test gets the pager, so that no gesture meets pages that are
        // not yet laid out.
        Game.Frames();
        return (pager, view);
    }
}
