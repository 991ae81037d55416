/*
 * Holds what a template element says about one component or list item, and applies it to new
 * objects through reflection. The constructor sorts attributes by the member they name: plain
 * values are parsed once, while node paths and handler names stay text, since their targets exist
 * only in a built tree. Create makes the object and sets its values and items. Link has to wait
 * until the tree's nodes and components exist, then resolves paths and attaches handlers;
 * CheckLinks makes the matching searches over the plans.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>A component of a template, or an item of one of its lists: its type and what to set on it.</summary>
public sealed class ObjectPlan
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Kept for the reason that <see cref="TemplateMember"/> keeps its members: adding a handler invokes.</summary>
    private static readonly ConcurrentDictionary<(Type, string), EventInfo?> Events = new();

    private readonly List<(TemplateMember Member, object Value)> constants = [];
    private readonly List<(TemplateMember List, object Item)> items = [];
    private readonly List<(TemplateMember Member, string Paths)> references = [];
    private readonly List<(EventInfo Event, string Method)> handlers = [];

    internal ObjectPlan(TemplateElement element, Type type, TemplateValues values)
    {
        (Element, Type) = (element, type);
        foreach ((string name, string text) in element.Values)
        {
            // A name without a writable member is tried as a public event, so an unknown name and
            // a read-only member both go that way. The fault is raised when no event matches
            // either.
            if (TemplateMember.Find(type, name) is not { CanWrite: true } member)
            {
                handlers.Add((Events.GetOrAdd((type, name), key => key.Item1.GetEvent(key.Item2)) ?? throw Fault($"{type.Name} has no field '{name}'."), text));
            }
            else if (member.ItemType.IsAssignableTo(typeof(SceneObject)))
            {
                references.Add((member, text));
            }
            else
            {
                constants.Add((member, values.Parse(element, name, text, member.Type)));
            }
        }

        // A <Clip> goes into the list named Clips. Items are made once and shared by every instance.
        foreach (TemplateElement child in element.Children)
        {
            TemplateMember list = TemplateMember.Find(type, child.Tag + "s")
                ?? throw new TemplateException(child, $"{type.Name} takes no <{child.Tag}>.");
            items.Add((list, new ObjectPlan(child, list.ItemType, values).Create()));
        }
    }

    public TemplateElement Element { get; }

    public Type Type { get; }

    /// <summary>A new object with every value set, short of its references and handlers.</summary>
    public object Create()
    {
        object made = Activator.CreateInstance(Type)!;
        foreach ((TemplateMember member, object value) in constants)
        {
            member.Set(made, value);
        }

        // The member must already hold a non-null IList, because items are added to it and no list
        // is created here.
        foreach ((TemplateMember list, object item) in items)
        {
            ((IList)list.Get(made)!).Add(item);
        }

        return made;
    }

    internal void CheckLinks(NodePlan owner)
    {
        foreach ((TemplateMember member, string paths) in references)
        {
            foreach (string path in Split(paths))
            {
                NodePlan target = owner.Find(path) ?? throw Fault($"There is no node '{path}'.");
                if (member.ItemType != typeof(Node) && !target.Has(member.ItemType))
                {
                    throw Fault($"The node '{path}' has no {member.ItemType.Name}.");
                }
            }
        }

        foreach ((EventInfo handled, string method) in handlers)
        {
            NodePlan? at = owner;
            // All is true for a node without components, so the climb passes over it. Above the
            // plan's root it ends with null.
            while (at is not null && at.Components.All(plan => HandlerOn(plan.Type, handled, method) is null))
            {
                at = at.Parent;
            }

            _ = at ?? throw Fault($"No component on or above this node has a handler '{method}'.");
        }
    }

    internal void Link(Component component)
    {
        foreach ((TemplateMember member, string paths) in references)
        {
            member.SetItems(
                component, Array.ConvertAll(Split(paths), path => Resolve(component.Node, path, member.ItemType)));
        }

        foreach ((EventInfo handled, string method) in handlers)
        {
            handled.AddEventHandler(component, Bind(component.Node, handled, method));
        }
    }

    /// <summary>
    /// When several components on the node fit, the first one is taken.
    /// </summary>
    private static object Resolve(Node from, string path, Type type) =>
        type == typeof(Node) ? from.Child(path) : from.Child(path).Components.First(type.IsInstanceOfType);

    /// <summary>
    /// Takes the nearest match: the node's own components in order, then its parent's, and so on
    /// up. The delegate is bound to the component that has the method, not to the one that owns the
    /// event.
    /// </summary>
    private static Delegate Bind(Node node, EventInfo handled, string name)
    {
        foreach (Component component in node.Components)
        {
            if (HandlerOn(component.GetType(), handled, name) is { } method)
            {
                return method.CreateDelegate(handled.EventHandlerType!, component);
            }
        }

        return Bind(
            node.Parent ?? throw new InvalidOperationException($"No handler '{name}' was found."), handled, name);
    }

    /// <summary>
    /// The event type's generic arguments serve as the parameter list, which fits Action: a plain
    /// Action looks for a method without parameters, an Action of one float for a method that takes
    /// a float.
    /// </summary>
    private static MethodInfo? HandlerOn(Type type, EventInfo handled, string name) =>
        type.GetMethod(name, AnyInstance, handled.EventHandlerType!.GenericTypeArguments);

    /// <summary>
    /// Spaces around a path are dropped but empty entries stay: "a, b" gives two paths, "a,,b"
    /// gives three.
    /// </summary>
    private static string[] Split(string paths) => paths.Split(',', StringSplitOptions.TrimEntries);

    private TemplateException Fault(string message) => new(Element, message);
}
