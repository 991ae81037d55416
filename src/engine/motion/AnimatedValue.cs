/*
 * Gives an animator one way to read and write quite different node properties, by packing each
 * into a Vector4. Animator stores a blend's start in AtEntry and writes poses through Value. It
 * compares instances by reference, so two for the same node and property would count as different.
 */
namespace Glyphfall.Engine;

/// <summary>One property of one node that an animator drives, with the value it had before.</summary>
internal sealed class AnimatedValue
{
    private readonly CanvasGroup? group;
    private readonly Graphic? graphic;

    public AnimatedValue(Node node, AnimatedProperty property)
    {
        (Node, Property) = (node, property);
        (group, graphic) = (node.TryGet<CanvasGroup>(), node.TryGet<Graphic>());
        // Reads through the getter, so the node, property and both components must be set by now.
        // Alpha needs a canvas group or graphic on the node, Color a graphic and Fill an Image;
        // without them this read throws.
        Rest = Value;
    }

    public Node Node { get; }

    public AnimatedProperty Property { get; }

    public Vector4 Rest { get; }

    /// <summary>Where a blend starts from.</summary>
    public Vector4 AtEntry { get; set; }

    public Vector4 Value
    {
        // Single numbers fill all four parts, though the setter reads X alone.
        get => Property switch
        {
            AnimatedProperty.Position => Node.AnchoredPosition.AsVector4(),
            AnimatedProperty.X => new Vector4(Node.AnchoredPosition.X),
            AnimatedProperty.Y => new Vector4(Node.AnchoredPosition.Y),
            AnimatedProperty.Scale => Node.LocalScale.AsVector4(),
            AnimatedProperty.Rotation => new Vector4(Node.LocalAngles.Z),
            AnimatedProperty.Width => new Vector4(Node.SizeOffset.X),
            AnimatedProperty.Height => new Vector4(Node.SizeOffset.Y),
            AnimatedProperty.Alpha => new Vector4(group?.Alpha ?? graphic!.Alpha),
            AnimatedProperty.Color => graphic!.Color.ToVector(),
            AnimatedProperty.Fill => new Vector4(((Image)graphic!).FillAmount),
            _ => new Vector4(Node.Active ? 1 : 0),
        };
        set
        {
            switch (Property)
            {
                case AnimatedProperty.Position:
                    Node.AnchoredPosition = value.AsVector2();
                    break;
                case AnimatedProperty.X:
                    Node.AnchoredPosition = Node.AnchoredPosition with { X = value.X };
                    break;
                case AnimatedProperty.Y:
                    // The new y comes from value.X, where single numbers travel.
                    Node.AnchoredPosition = Node.AnchoredPosition with { Y = value.X };
                    break;
                case AnimatedProperty.Scale:
                    // A one-number key such as 1.2 scales x and y alike; z becomes 1 whatever the
                    // pose holds.
                    Node.LocalScale = new Vector3(value.X, value.Y, 1);
                    break;
                case AnimatedProperty.Rotation:
                    Node.LocalAngles = Node.LocalAngles with { Z = value.X };
                    break;
                case AnimatedProperty.Width:
                    Node.SizeOffset = Node.SizeOffset with { X = value.X };
                    break;
                case AnimatedProperty.Height:
                    Node.SizeOffset = Node.SizeOffset with { Y = value.X };
                    break;
                // The group goes first, as in the getter, or Rest would be read from one and
                // written to the other.
                case AnimatedProperty.Alpha when group is not null:
                    group.Alpha = value.X;
                    break;
                case AnimatedProperty.Alpha:
                    graphic!.Alpha = value.X;
                    break;
                case AnimatedProperty.Color:
                    graphic!.Color = Color.FromVector(value);
                    break;
                case AnimatedProperty.Fill:
                    ((Image)graphic!).FillAmount = value.X;
                    break;
                default:
                    // Active is read as 1 or 0, so the midpoint tells them apart.
                    Node.Active = value.X > 0.5f;
                    break;
            }
        }
    }
}
