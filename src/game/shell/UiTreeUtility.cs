namespace Glyphfall.Game;

/// <summary>Adding, clearing and moving nodes. To reset a node is to zero its place and angles, at scale 1.</summary>
public static class UiTreeUtility
{
    public static Node AddChild(Node? parent) => new(parent: parent);

    /// <summary>An instance of the template, reset when it has a parent.</summary>
    public static Node? AddChild(Node? parent, Template? template)
    {
        Node? instance = template?.Instantiate(parent);
        if (parent is not null)
        {
            instance?.SetCusParent(parent);
        }

        return instance;
    }

    /// <summary>A new component on a new child that is named after its type.</summary>
    public static T AddChild<T>(Node? parent) where T : Component, new() => new Node(typeof(T).Name, parent).Add<T>();

    /// <summary>Destroys every child within this call.</summary>
    public static void ClearChild(this Node? parent)
    {
        foreach (Node child in parent?.Children.ToArray() ?? [])
        {
            child.DestroyNow();
        }
    }

    /// <summary>Attaches a node and resets whatever is not to stay as it is in the world.</summary>
    public static void SetCusParent(
        this Node node, Node? parent, bool keepPosition = false, bool keepRotation = false, bool keepScale = false)
    {
        node.SetParent(parent, keepWorld: true);
        node.LocalPosition = keepPosition ? node.LocalPosition : Vector3.Zero;
        node.LocalAngles = keepRotation ? node.LocalAngles : Vector3.Zero;
        node.LocalScale = keepScale ? node.LocalScale : Vector3.One;
    }

    /// <summary>Attaches and resets. The smallest integer makes it the last child, the largest the first.</summary>
    public static void SetCusParent(this Node node, Node? parent, int siblingIndex)
    {
        node.SetCusParent(parent);
        node.SiblingIndex = siblingIndex switch
        {
            int.MinValue => int.MaxValue,
            int.MaxValue => 0,
            _ => siblingIndex,
        };
    }

    /// <summary>Attaches a node with the given local values, and resets those that are not given.</summary>
    public static void SetCusParent(
        this Node node,
        Node? parent,
        Vector3 position,
        Vector3? scale = null,
        Vector3 angles = default,
        int? siblingIndex = null)
    {
        node.SetParent(parent);
        (node.LocalPosition, node.LocalScale, node.LocalAngles) = (position, scale ?? Vector3.One, angles);
        if (siblingIndex is { } index)
        {
            node.SiblingIndex = index;
        }
    }

    public static Vector3 MultVector3(Vector3 vector, float factor) => vector * factor;

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void ResetPivot(this Node node, Vector2 pivot)
    {
        Vector3 position = node.LocalPosition + ((pivot - node.Pivot) * node.Size).AsVector3();
        node.Pivot = pivot;
        node.LocalPosition = position;
    }

    /// <summary>Where a node lies in the units of a canvas. Every camera shows the same world.</summary>
    public static Vector2 TransformToCanvasLocalPosition(this Node node, Canvas canvas)
    {
        Camera camera = canvas.Camera ?? node.App.MainCamera;
        return canvas.Node.ToLocal(camera.ScreenToWorld(camera.WorldToScreen(node.WorldPosition)));
    }

    public static Vector3 GetScreenFitFactor(float width, float height, bool matchWidth)
    {
        float byWidth = Screen.Height * width / (Screen.Width * height);
        return new Vector3(matchWidth ? byWidth : 1 / byWidth);
    }
}
