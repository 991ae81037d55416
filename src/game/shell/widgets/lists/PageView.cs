/*
 * Brings a horizontal scroll view to rest on whole pages. posList holds each page's place as a
 * fraction of the scrollable width, and RefreshPages measures it again when the number of children
 * changes. A finished drag or a wheel turn picks an index, and SettleOn hands its place to
 * OnUpdate, which eases the view there. pageTo and PageToAnimation go through BeginTurn instead,
 * which stops that easing so that it doesn't pull against the new position.
 */
namespace Glyphfall.Game;

/// <summary>Makes the horizontal scroll view on its node come to rest on whole pages: the content's children.</summary>
public sealed class PageView : Component, IDragHandler, IWheelHandler
{
    private const float FlingSpeed = 300;

    private readonly List<float> posList = [];
    private float targethorizontal;
    private bool isDrag;
    private bool stopMove = true;
    private float startTime;
    private float startDragHorizontal;
    private Tween? turning;

    public Action<int>? OnPageChanged { get; set; }

    public int currentPageIndex { get; private set; }

    public float smooting { get; set; } = 4;

    /// <summary>How much further than the finger a slow drag counts.</summary>
    public float sensitivity { get; set; }

    private ScrollView rect => field ??= Node.Get<ScrollView>();

    private Node content => rect.Content;

    /// <summary>Shows a page at once. An index without a page is ignored.</summary>
    public void pageTo(int index)
    {
        if (BeginTurn(index))
        {
            rect.NormalizedX = posList[index];
        }
    }

    public void PageToAnimation(int index, float duration)
    {
        if (BeginTurn(index))
        {
            turning = this.TweenValue(rect.NormalizedX, posList[index], duration, place => rect.NormalizedX = place);
        }
    }

    /// <summary>
    /// Records the page and tells the listener, but doesn't move the view or check the range. The
    /// callers here check or clamp the index first.
    /// </summary>
    public void SetPageIndex(int index)
    {
        if (currentPageIndex != index)
        {
            currentPageIndex = index;
            OnPageChanged?.Invoke(index);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        turning?.Kill();
        isDrag = true;
        startDragHorizontal = rect.NormalizedX;
    }

    /// <summary>The scroll view follows the finger by itself.</summary>
    void IDragHandler.OnDrag(PointerEvent pointer) => isDrag = true;

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        float speed = rect.Velocity.X;
        // A fling turns one page against the sign of the velocity: -500 on page 2 gives 2 - (-1) =
        // 3. SettleOn clamps the result at either end.
        SettleOn(Math.Abs(speed) > FlingSpeed ? currentPageIndex - Math.Sign(speed) : NearestPage());
    }

    /// <summary>Turns a page, since the wheel would otherwise leave the view between two.</summary>
    public void OnWheel(float notches)
    {
        if (stopMove)
        {
            turning?.Kill();
            SettleOn(currentPageIndex - Math.Sign(notches));
        }
    }

    protected override void OnUpdate()
    {
        RefreshPages();
        if (!isDrag && !stopMove)
        {
            startTime += Time.Delta;
            float share = startTime * smooting;
            // With smooting at 4 the share reaches 1 after a quarter of a second, and that last
            // step lands on the target itself.
            rect.NormalizedX = float.Lerp(rect.NormalizedX, targethorizontal, Math.Min(share, 1));
            stopMove = share >= 1;
        }
    }

    private bool BeginTurn(int index)
    {
        RefreshPages();
        if (index < 0 || index >= posList.Count)
        {
            return false;
        }

        turning?.Kill();
        stopMove = true;
        SetPageIndex(index);
        return true;
    }

    private void SettleOn(int index)
    {
        if (posList.Count > 0)
        {
            SetPageIndex(Math.Clamp(index, 0, posList.Count - 1));
            (targethorizontal, startTime, stopMove) = (posList[currentPageIndex], 0, false);
        }
    }

    private int NearestPage()
    {
        // Dragged from 0 to 0.2 with a sensitivity of 0.5, the aim is 0.3. With pages at 0, 0.5
        // and 1 that picks page 1, where 0.2 would fall back to page 0.
        float aim = Math.Clamp(rect.NormalizedX + ((rect.NormalizedX - startDragHorizontal) * sensitivity), 0, 1);
        return posList.Count == 0 ? 0 : posList.IndexOf(posList.MinBy(place => Math.Abs(place - aim)));
    }

    private void RefreshPages()
    {
        IReadOnlyList<Node> pages = content.Children;
        if (pages.Count == posList.Count)
        {
            return;
        }

        Layout.Rebuild(content);
        // At least 1, so that content no wider than the viewport doesn't divide by zero. Three
        // pages of 400 in a viewport of 400 leave 800 to scroll and land on 0, 0.5 and 1.
        float scrollable = Math.Max(content.Size.X - rect.Viewport.Size.X, 1);
        posList.Clear();
        for (int i = 0; i < pages.Count; i++)
        {
            bool isLast = i > 0 && i == pages.Count - 1;
            posList.Add(isLast ? 1 : (pages[i].LocalPosition.X - pages[0].LocalPosition.X) / scrollable);
        }

        rect.Enabled = pages.Count > 1;
    }
}
