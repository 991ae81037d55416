namespace Glyphfall.Engine;

/// <summary>
/// Sizes its node or places the node's active children, in every frame before drawing. To move one of those
/// children, move a node inside it.
/// </summary>
public abstract class Layout : Component
{
    public Edges Padding { get; set; }

    /// <summary>Resize the node to its content's width.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>Lays out a subtree now, innermost first, for code that needs the result within this frame.</summary>
    public static void Rebuild(Node node)
    {
        if (!node.Active)
        {
            return;
        }

        foreach (Node child in node.ChildList)
        {
            Rebuild(child);
        }

        foreach (Component component in node.ComponentList)
        {
            if (component is Layout { Enabled: true } layout)
            {
                node.App.Guard(static each => each.Arrange(), layout);
            }
        }
    }

    protected abstract void Arrange();

    /// <summary>Fits the node where asked, and returns the rectangle that content of this size takes in it.</summary>
    protected Rect Fit(Vector2 content, Alignment alignment)
    {
        if (FitWidth || FitHeight)
        {
            (Vector2 wanted, Vector2 size) = (content + Padding.Total, Node.Size);
            Node.Size = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        }

        Rect room = Padding.Shrink(Node.Rect);
        Vector2 corner = room.Min + ((room.Size - content) * alignment.Shares());
        return new Rect(corner, corner + content);
    }

    protected static void Place(Node child, Vector2 lowerLeft) =>
        child.LocalPosition = new Vector3(lowerLeft + (child.Size * child.Pivot), child.Depth);
}
