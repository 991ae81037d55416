namespace Glyphfall.Engine;

/// <summary>An object of the tree: a named, anchored rectangle with children and components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];

    public Node(string name = "", Node? parent = null)
    {
        App = parent?.App ?? App.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
    }

    public App App { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It runs and shows only while all of its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    public bool ActiveInTree => Active && !IsDestroyed && (Parent?.ActiveInTree ?? true);

    /// <summary>
    /// The place among its siblings; later ones draw on top. A value out of range takes the nearest end.
    /// </summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Node> ChildList => children;

    /// <summary>What a template made this node from.</summary>
    internal NodePlan? Plan { get; set; }

    private List<Node> Siblings => Parent?.children ?? App.RootNodes;

    /// <summary>Moves the node to the end of another parent's children, or to the root.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Stay where it is on screen, rather than keep the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsInside(this)))
        {
            throw new ArgumentException($"'{parent.Path}' cannot become the parent of '{Path}'.", nameof(parent));
        }

        bool wasActive = ActiveInTree;
        (Vector3 position, Vector2 scale, float angle) = (WorldPosition, WorldScale, WorldAngle);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorld)
        {
            (WorldPosition, WorldScale, WorldAngle) = (position, scale, angle);
        }

        if (wasActive != ActiveInTree)
        {
            RefreshActivity();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>
    /// The node at a path of child names such as "Panel/Title", active or not. "." and ".." work too.
    /// </summary>
    public Node? Find(string path) =>
        TreePath.Follow(this, path, static node => node.Parent, static node => node.children, static node => node.Name);

    /// <summary>Like <see cref="Find"/>, for a node that the template must have.</summary>
    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Another instance of this part of a template, as it was authored.</summary>
    public Node Clone(Node? parent) =>
        Plan?.Instantiate(parent) ?? throw new InvalidOperationException($"'{Path}' was not made from a template.");

    public override void Destroy() => App.Components.Doom(this);

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (Component component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (Node child in children.ToArray())
        {
            // A hook may have taken it away, as when a list hands its items back to their pool.
            if (child.Parent == this)
            {
                child.DestroyNow();
            }
        }

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    private void RefreshActivity()
    {
        // Copies, because the hooks that run here may rearrange the tree.
        foreach (Component component in components.ToArray())
        {
            component.RefreshActivity();
        }

        foreach (Node child in children.ToArray())
        {
            if (child.Active)
            {
                child.RefreshActivity();
            }
        }
    }
}
