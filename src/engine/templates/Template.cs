namespace Glyphfall.Engine;

/// <summary>An authored tree of nodes, checked and parsed once and then instantiated any number of times.</summary>
public sealed class Template
{
    /// <exception cref="TemplateException">Something that the template names does not exist.</exception>
    public Template(string name, TemplateElement root, Func<string, Sprite> sprites)
    {
        root.Values.TryAdd(nameof(Node.Name), name);
        Root = new NodePlan(root, null, new TemplateValues(sprites));
        Root.CheckLinks();
    }

    public NodePlan Root { get; }

    /// <summary>Builds the whole tree and sets its fields; only then are its components created and enabled.</summary>
    public Node Instantiate(Node? parent = null) => Root.Instantiate(parent);
}
