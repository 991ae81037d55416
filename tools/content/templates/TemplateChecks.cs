/*
 * Walks the nodes of a template and throws a TemplateException at the first fault, so one call to
 * Check reports one fault at most. Check looks at the rules for a node as a whole, CheckFields at
 * the attributes of a component and its nested items, and CheckAnimator with CheckTrack at the
 * clip names and targets of animations. Keys read from the tables are kept between calls, so one
 * object should serve all the templates of a build.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using nietras.SeparatedValues;

namespace Glyphfall.Content;

/// <summary>The faults that the engine would only meet while playing.</summary>
internal sealed class TemplateChecks(StepContext context)
{
    /// <summary>
    /// Holds the first column of the tables asked for so far, so that a table's file is read once
    /// however many templates refer to it.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> tableKeys = [];

    public void Check(Template template)
    {
        foreach (NodePlan node in template.Root.Subtree())
        {
            // Skipping one makes the error point to the second graphic, the one that has to go.
            if (node.Components.Where(IsA<Graphic>).Skip(1).FirstOrDefault() is { } second)
            {
                throw new TemplateException(second.Element, "A node has room for one graphic.");
            }

            foreach (ObjectPlan component in node.Components)
            {
                CheckFields(component.Element, component.Type);
                if (IsA<Animator>(component))
                {
                    CheckAnimator(node, component.Element);
                }

                // One touchable graphic anywhere in the node's subtree is enough, so a control may
                // rely on a graphic of a child node.
                if (IsA<Control>(component) && !node.Subtree().SelectMany(each => each.Components).Any(IsTouchable))
                {
                    throw new TemplateException(component.Element, "This control has no touchable graphic.");
                }
            }
        }
    }

    private static bool IsA<T>(ObjectPlan component) => component.Type.IsAssignableTo(typeof(T));

    /// <summary>
    /// Touchable can be read only from an instance, so the graphic is created for this question
    /// alone. The type test comes first to make the cast valid.
    /// </summary>
    private static bool IsTouchable(ObjectPlan component) =>
        IsA<Graphic>(component) && ((Graphic)component.Create()).Touchable;

    private static void CheckAnimator(NodePlan node, TemplateElement animator)
    {
        // The Name of a Clip child is what From, To and Next may refer to, so the names are
        // collected before the children are checked.
        HashSet<string> states =
            [.. animator.Children.Where(child => child.Tag == "Clip").Select(clip => clip.Values["Name"])];
        foreach (TemplateElement child in animator.Children)
        {
            // From may list several clips separated by spaces, while To and Next hold one. From
            // "Idle Walk" therefore needs both a clip Idle and a clip Walk.
            IEnumerable<string> named = child.Values.Where(pair => pair.Key is "From" or "To" or "Next")
                .SelectMany(pair => pair.Key == "From" ? pair.Value.Split(' ') : [pair.Value]);
            if (named.FirstOrDefault(state => !states.Contains(state)) is { } unknown)
            {
                throw new TemplateException(child, $"The animator has no clip '{unknown}'.");
            }

            child.Children.ForEach(track => CheckTrack(node, track));
        }
    }

    private static void CheckTrack(NodePlan node, TemplateElement track)
    {
        // Without a Target the path is "."; paths are resolved from the node that carries the
        // animator.
        string path = track.Values.GetValueOrDefault("Target", ".");
        NodePlan target = node.Find(path) ?? throw new TemplateException(track, $"There is no node '{path}'.");
        // Alpha, Color and Fill need a component that can show them. Other properties are accepted
        // on any node, so a new one that needs a component must be given a case here.
        bool fits = Enum.Parse<AnimatedProperty>(track.Values["Property"]) switch
        {
            AnimatedProperty.Alpha => target.Has(typeof(CanvasGroup)) || target.Has(typeof(Graphic)),
            AnimatedProperty.Color => target.Has(typeof(Graphic)),
            AnimatedProperty.Fill => target.Has(typeof(Image)),
            _ => true,
        };
        if (!fits)
        {
            throw new TemplateException(track, $"The node '{path}' has nothing with that property.");
        }
    }

    private void CheckFields(TemplateElement element, Type type)
    {
        foreach (PropertyInfo property in type.GetProperties())
        {
            // The compiler puts this attribute on properties declared required. Creating objects
            // by reflection does not enforce it, so it is checked here.
            if (property.IsDefined(typeof(RequiredMemberAttribute)) && !element.Values.ContainsKey(property.Name))
            {
                throw new TemplateException(element, $"{type.Name} needs '{property.Name}'.");
            }
        }

        foreach ((string name, string value) in element.Values)
        {
            // A member marked with RowOf holds a key of that table. The comparison is between
            // texts, so 07 does not match a key written 7.
            if (TemplateMember.Find(type, name)?.Info.GetCustomAttribute<RowOfAttribute>() is { } row
                && !KeysOf(row.Table).Contains(value))
            {
                throw new TemplateException(element, $"{row.Table} has no row {value}.");
            }
        }

        // An item's tag plus "s" names the list member that holds it: Clip belongs to Clips, and
        // its fields are checked against the item type of that list.
        element.Children.ForEach(item => CheckFields(item, TemplateMember.Find(type, item.Tag + "s")!.ItemType));
    }

    private HashSet<string> KeysOf(string table)
    {
        if (!tableKeys.TryGetValue(table, out HashSet<string>? keys))
        {
            using SepReader rows = Sep.New(',').Reader(options => options with { DisableColCountCheck = true })
                .FromFile(context.Source($"tables/{table}.csv"));
            // Only the first column is read, so lines of uneven length do no harm here. The reader
            // takes the first line as the header, which keeps it out of the keys.
            tableKeys[table] = keys = [.. rows.Enumerate(row => row[0].ToString())];
        }

        return keys;
    }
}
