namespace Glyphfall.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>The first component of that type on an active node anywhere in the current application.</summary>
    public static T? FindActive<T>() where T : class =>
        App.Current.Roots.SelectMany(root => root.Subtree())
            .Where(node => node.ActiveInTree)
            .Select(node => node.TryGet<T>())
            .FirstOrDefault(component => component is not null);

    /// <summary>Adds a component. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, so that its creation hook sees them.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>A component that the template must have.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>A component that the template must have on the node at this path.</summary>
    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that type on this node and below it, active or not.</summary>
    public IEnumerable<T> FindBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());
}
