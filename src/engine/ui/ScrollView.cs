/*
 * Turns pointer and wheel events into movement of the content node within its parent. OnBeginDrag
 * records the grip, OnDrag moves the content directly, and OnWheel only adds to Velocity.
 * OnLateUpdate then either measures the drag's speed or lets Coast apply friction and spring, and
 * raises Scrolled if the position has changed since the last update. Limits gives the resting
 * range and Overshoot the signed distance beyond it, while Axes keeps dragging and coasting off a
 * disabled axis.
 */
namespace Glyphfall.Engine;

/// <summary>Moves its content inside the content's parent by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 2.5f;
    private const float SpringRate = 14;
    private const float OverscrollShare = 0.35f;
    private const float WheelSpeed = 650;
    private const float RestingSpeed = 8;

    private bool dragging;
    private bool wheeling;
    private Vector2 grip;
    private Vector2 lastPosition;

    public event Action? Scrolled;

    public required Node Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>
    /// When off, a released drag stops at once, but the wheel still coasts and the ends still
    /// spring back.
    /// </summary>
    public bool Inertia { get; set; } = true;

    public Node Viewport => Content.Parent!;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end, 1 its right.</summary>
    public float NormalizedX
    {
        get => Normalized.X;
        set => JumpTo(Position with { X = Limits.At(new Vector2(1 - value)).X });
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float NormalizedY
    {
        get => Normalized.Y;
        set => JumpTo(Position with { Y = Limits.At(new Vector2(1 - value)).Y });
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// Counts back from Max because the content moves left and up as the view goes right and down.
    /// The floor of 0.001 avoids a division by zero when the content fits.
    /// </summary>
    private Vector2 Normalized => (Limits.Max - Position) / Vector2.Max(Limits.Size, new Vector2(1e-3f));

    private Vector2 Position
    {
        get => Content.LocalPosition.AsVector2();
        set => Content.LocalPosition = new Vector3(value, Content.Depth);
    }

    /// <summary>Where the content may rest. Content smaller than the viewport keeps to the top left.</summary>
    private Rect Limits
    {
        get
        {
            (Rect view, Rect content) = (Viewport.Rect, Content.Rect);
            // With a view 100 high and content 300 high the slack is 200, so Y runs from top,
            // which shows the content's top, to top + 200, which shows its bottom.
            Vector2 slack = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            (float left, float top) = (view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
            return new Rect(new Vector2(left - slack.X, top), new Vector2(left, top + slack.Y));
        }
    }

    /// <summary>A finger on a coasting list stops it.</summary>
    public void OnPress(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnRelease(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (dragging, wheeling, Velocity) = (true, false, Vector2.Zero);

        // Beyond an end the content trails the finger; without that lag it would jump when caught there.
        Vector2 lag = Overshoot(Position) * ((1 / OverscrollShare) - 1);
        grip = Viewport.ToLocal(pointer.Position) - Position - lag;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging)
        {
            Vector2 wanted = Position + ((Viewport.ToLocal(pointer.Position) - grip - Position) * Axes);
            // A wanted point 100 units past an end is shown at 35. OnBeginDrag's lag undoes this
            // exactly: content caught at 35 gets a lag of 65, so wanted starts at 100.
            Position = wanted - (Overshoot(wanted) * (1 - OverscrollShare));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        wheeling = true;
        Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;
    }

    /// <summary>
    /// With dragging cleared, OnDrag ignores the rest of the gesture until a new one begins.
    /// </summary>
    protected internal override void OnDisable() => (dragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        float delta = Node.App.Clock.Delta;
        if (delta <= 0)
        {
            return;
        }

        if (dragging)
        {
            // Blending evens out jerky pointer steps. At 60 updates a second each takes in a third
            // of the new speed, so holding still before release lets the speed fade.
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / delta, Math.Min(delta * 20, 1));
        }
        else
        {
            Coast(delta);
        }

        if (Position != lastPosition)
        {
            lastPosition = Position;
            Scrolled?.Invoke();
        }
    }

    private void Coast(float delta)
    {
        Vector2 overshoot = Overshoot(Position);
        bool inside = overshoot.Length() < 0.5f;
        bool moving = (Inertia || wheeling) && Velocity.Length() > RestingSpeed;
        Velocity = moving ? Velocity * MathF.Exp(-(inside ? Friction : 2 * SpringRate) * delta) : Vector2.Zero;
        // The exponential makes the spring's pull independent of the frame rate: about 21% of the
        // overshoot goes in 1/60 s. A remainder under half a unit goes in one step.
        Vector2 step = (Velocity * delta) - (overshoot * (inside ? 1 : 1 - MathF.Exp(-SpringRate * delta)));
        if (step != Vector2.Zero)
        {
            Position += step * Axes;
        }
    }

    private Vector2 Overshoot(Vector2 position) => (position - Vector2.Clamp(position, Limits.Min, Limits.Max)) * Axes;

    private void JumpTo(Vector2 position) => (Position, Velocity) = (position, Vector2.Zero);
}
