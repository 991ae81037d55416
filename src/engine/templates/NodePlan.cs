/*
 * Turns a template's node element into a reusable plan from which live nodes can be built
 * repeatedly. The constructor parses the attributes and recurses into the children, sorting them
 * into node plans and component plans. CheckLinks then tests paths and handler names against the
 * finished plan tree, without any live nodes. Instantiate makes two passes: Build creates the
 * whole tree, and Link afterwards connects objects that refer to one another.
 */
namespace Glyphfall.Engine;

/// <summary>One node of a template, ready to be built.</summary>
public sealed class NodePlan
{
    private readonly List<NodePlan> children = [];
    private readonly List<ObjectPlan> components = [];
    private readonly bool active = true;
    private readonly Rect anchors = new(new Vector2(0.5f), new Vector2(0.5f));
    private readonly Vector2 pivot = new(0.5f);
    private readonly Vector2 position;
    private readonly Vector2 size;
    private readonly Vector2 scale = Vector2.One;
    private readonly float rotation;
    private readonly Edges? margin;

    internal NodePlan(TemplateElement element, NodePlan? parent, TemplateValues values)
    {
        Parent = parent;
        foreach ((string name, string text) in element.Values)
        {
            T Value<T>() => (T)values.Parse(element, name, text, typeof(T));
            // The switch is there for its assignments. The cast to object in the Margin arm gives
            // arms of different types a common one; without it this does not compile.
            _ = name switch
            {
                "Name" => Name = text,
                "Active" => active = Value<bool>(),
                "Anchor" => anchors = Value<Rect>(),
                "Pivot" => pivot = Value<Vector2>(),
                "Position" => position = Value<Vector2>(),
                "Size" => size = Value<Vector2>(),
                "Scale" => scale = Value<Vector2>(),
                "Rotation" => rotation = Value<float>(),
                "Margin" => (object)(margin = Value<Edges>()),
                _ => throw new TemplateException(element, $"A node has no attribute '{name}'."),
            };
        }

        foreach (TemplateElement child in element.Children)
        {
            if (child.Tag == TemplateElement.NodeTag)
            {
                children.Add(new NodePlan(child, this, values));
            }
            else
            {
                Type type = Type.GetType(child.Tag)
                    ?? throw new TemplateException(child, $"Unknown component '{child.Tag}'.");
                components.Add(new ObjectPlan(child, type, values));
            }
        }
    }

    public string Name { get; } = "";

    public NodePlan? Parent { get; }

    public IReadOnlyList<NodePlan> Children => children;

    public IReadOnlyList<ObjectPlan> Components => components;

    public IEnumerable<NodePlan> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public NodePlan? Find(string path) =>
        TreePath.Follow(this, path, static plan => plan.Parent, static plan => plan.children, static plan => plan.Name);

    /// <summary>
    /// Derived types and implementers of an interface count, as they do when ObjectPlan resolves
    /// the reference.
    /// </summary>
    public bool Has(Type component) => components.Exists(plan => plan.Type.IsAssignableTo(component));

    /// <summary>
    /// Needs the finished tree: a handler may sit on a component that the parent's element lists
    /// after this node, and the constructor has not planned that one yet.
    /// </summary>
    internal void CheckLinks()
    {
        components.ForEach(component => component.CheckLinks(this));
        children.ForEach(child => child.CheckLinks());
    }

    internal Node Instantiate(Node? parent)
    {
        // The tree is built inactive, so that no hook runs before every reference is in place.
        var root = new Node(Name, parent) { Active = false };
        Build(root);
        Link(root);
        // The children received their own flags in Build; the root's has to wait until Link is
        // done.
        root.Active = active;
        return root;
    }

    private void Build(Node node)
    {
        node.Plan = this;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchors.Min, anchors.Max, pivot);
        (node.AnchoredPosition, node.SizeOffset) = (position, size);
        (node.LocalScale, node.LocalAngles) = (new Vector3(scale, 1), new Vector3(0, 0, rotation));
        // Comes after position and size, so whatever Stretch sets replaces them.
        if (margin is { } edges)
        {
            node.Stretch(edges);
        }

        foreach (ObjectPlan component in components)
        {
            node.Add((Component)component.Create());
        }

        foreach (NodePlan child in children)
        {
            child.Build(new Node(child.Name, node) { Active = child.active });
        }
    }

    /// <summary>
    /// Pairs plans with live objects by index, components[2] with node.Components[2], so nothing
    /// may add, remove or reorder components or children between Build and this pass.
    /// </summary>
    private void Link(Node node)
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Link(node.Components[i]);
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].Link(node.Children[i]);
        }
    }
}
