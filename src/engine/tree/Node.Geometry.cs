namespace Glyphfall.Engine;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle, in shares, that the node is placed by and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the space between the anchors: the whole size while they coincide.</summary>
    public Vector2 SizeOffset { get; set; }

    /// <summary>The local z. It is carried along, but the drawing order is the tree's.</summary>
    public float Depth { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about x, y and z. Turns about x and y show as foreshortening; z turns anticlockwise.</summary>
    public Vector3 LocalAngles { get; set; }

    public Vector2 Size
    {
        get => SizeOffset + AnchorSpan;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint(ParentRect) + AnchoredPosition, Depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint(ParentRect);
            Depth = value.Z;
        }
    }

    public Vector3 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright bounds of the rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Vector2 WorldScale
    {
        get => LocalScale.AsVector2() * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            Vector2 inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                LocalScale = new Vector3(value / inherited, LocalScale.Z);
            }
        }
    }

    /// <summary>Degrees about z, the ancestors' turns included.</summary>
    public float WorldAngle
    {
        get => LocalAngles.Z + (Parent?.WorldAngle ?? 0);
        set => LocalAngles = LocalAngles with { Z = value - (Parent?.WorldAngle ?? 0) };
    }

    public Matrix3x2 WorldMatrix => LocalMatrix(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    public Vector3 ToWorld(Vector3 local) =>
        new(Vector2.Transform(local.AsVector2(), WorldMatrix), local.Z + WorldDepth);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => new(ToLocal(world.AsVector2()), world.Z - WorldDepth);

    /// <inheritdoc cref="ToLocal(Vector3)"/>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Makes the node cover its parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeOffset = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + (SizeOffset * Pivot);
    }

    internal Rect RectIn(Rect parent) => RectOfSize(SizeOffset + ((AnchorMax - AnchorMin) * parent.Size));

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalAngles != Vector3.Zero)
        {
            Vector3 radians = Vector3.DegreesToRadians(LocalAngles);
            var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Vector2 AnchorPoint(Rect parent) => parent.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}
