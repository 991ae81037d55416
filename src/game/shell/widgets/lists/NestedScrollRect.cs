namespace Glyphfall.Game;

/// <summary>Gives each drag on a scroll view either to it or to the one around it, by the drag's direction.</summary>
public sealed class NestedScrollRect : Component, IDragHandler
{
    // Degrees from straight up, between which a drag counts as sideways.
    private const float SidewaysFrom = 45;
    private const float SidewaysTo = 115;

    private bool directionDecided;

    public required ScrollView anotherScrollRect { get; init; }

    public PageView? aPageView { get; init; }

    public bool thisIsUpAndDown { get; set; } = true;

    private ScrollView thisScrollRect => field ??= Node.Get<ScrollView>();

    public void OnBeginDrag(PointerEvent pointer)
    {
        directionDecided = false;
        anotherScrollRect.OnBeginDrag(pointer);
        aPageView?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!directionDecided)
        {
            directionDecided = true;
            float angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(pointer.Delta.X), pointer.Delta.Y));
            bool isOuters = (angle is > SidewaysFrom and < SidewaysTo) == thisIsUpAndDown;
            Enable(inner: !isOuters, outer: isOuters);
        }

        if (anotherScrollRect.Enabled)
        {
            anotherScrollRect.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        anotherScrollRect.OnEndDrag(pointer);
        aPageView?.OnEndDrag(pointer);
        Enable(inner: true, outer: true);
    }

    private void Enable(bool inner, bool outer)
    {
        thisScrollRect.Enabled = inner;
        anotherScrollRect.Enabled = outer;
        aPageView?.Enabled = outer;
    }
}
