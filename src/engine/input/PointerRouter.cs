/*
 * Turns press, move, release and wheel calls into handler calls on nodes. Press picks a node for
 * each of pressing, clicking and dragging, and the gesture keeps to those even when the pointer
 * leaves them. Move may turn the gesture into a drag, which rules out the click. Release and
 * Cancel both finish in End, which clears the shared state.
 */
namespace Glyphfall.Engine;

/// <summary>
/// Takes the host's pointer, in world units, and delivers each event at once to the nearest node at or above the
/// touched graphic that has a running handler for it.
/// </summary>
public sealed class PointerRouter
{
    private const int PointerId = 1;

    /// <summary>A hand that clicks also moves a little; that must not turn a tap in a list into a scroll.</summary>
    private const float DragThreshold = 16;

    private readonly App app;
    private readonly DrawOrder order = new();
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private Vector2 pressedAt;
    private Vector2 position;
    private bool dragging;

    internal PointerRouter(App app) => this.app = app;

    public int TouchCount { get; private set; }

    public Node? HitTest(Vector2 point)
    {
        ReadOnlySpan<DrawOrder.Entry> entries = order.Collect(app);
        // Later entries are drawn on top, so the search runs backwards and the first match wins.
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly DrawOrder.Entry entry = ref entries[i];
            // The clip is in world units but Rect is in the node's own space, so the point goes
            // back through the inverse; a node scaled to zero has none and is not hit.
            if (entry.Graphic.Touchable && entry.TakesInput && entry.Clip.Contains(point)
                && Matrix3x2.Invert(entry.ToWorld, out Matrix3x2 toLocal)
                && entry.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                return entry.Graphic.Node;
            }
        }

        return null;
    }

    public void Press(Vector2 point)
    {
        // A press still under way must end first, or its nodes would be overwritten before they
        // hear of a release.
        Cancel();
        (TouchCount, pressedAt, position) = (1, point, point);
        PointerEvent pointer = MoveTo(point);
        pressed = Nearest<IPressHandler>(pointer.Hit);
        clicked = Nearest<IClickHandler>(pointer.Hit);
        dragged = Nearest<IDragHandler>(pointer.Hit);
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    public void Move(Vector2 point)
    {
        if (TouchCount == 0 || point == position)
        {
            return;
        }

        PointerEvent pointer = MoveTo(point);
        // Pressed at (0, 0) and moved to (10, 0), then (20, 0): the second move passes 16, so
        // OnBeginDrag gets position (0, 0) and OnDrag follows at once with a Delta of (10, 0).
        if (!dragging && dragged is not null && Vector2.Distance(point, pressedAt) >= DragThreshold)
        {
            dragging = true;
            clicked = null;
            // A node that takes both presses and drags stays pressed until the gesture ends.
            if (pressed != dragged)
            {
                EndPress(pointer);
            }

            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer with { Position = pressedAt }));
        }

        if (dragging)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        }
    }

    public void Release(Vector2 point)
    {
        // The last stretch counts as a move, so it can still start a drag and rule out the click.
        Move(point);
        End(mayClick: true);
    }

    /// <summary>Lets go without a click, as when the window goes away under the pointer.</summary>
    public void Cancel() => End(mayClick: false);

    public void Wheel(Vector2 point, float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(point)), handler => handler.OnWheel(notches));

    private static Node? Nearest<T>(Node? node) =>
        node is null || node.ComponentList.Exists(static component => component is T && component.IsRunning)
            ? node
            : Nearest<T>(node.Parent);

    private void End(bool mayClick)
    {
        if (TouchCount == 0)
        {
            return;
        }

        PointerEvent pointer = MoveTo(position);
        EndPress(pointer);
        // The hit is tested anew, so a click needs the same handler node at both ends. Two nulls
        // also match, but Send then does nothing.
        if (mayClick && clicked == Nearest<IClickHandler>(pointer.Hit))
        {
            Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
        }

        if (dragging)
        {
            Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        }

        (TouchCount, clicked, dragged, dragging) = (0, null, null, false);
    }

    private void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        pressed = null;
    }

    private PointerEvent MoveTo(Vector2 point)
    {
        var pointer = new PointerEvent(PointerId, point, point - position, HitTest(point));
        position = point;
        return pointer;
    }

    private void Send<T>(Node? node, Action<T> deliver)
    {
        // The copy lets a handler change the component list, and IsRunning is tested for each in
        // turn because an earlier handler may have stopped a later one.
        foreach (Component component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
            {
                app.Guard(deliver, handler);
            }
        }
    }
}
