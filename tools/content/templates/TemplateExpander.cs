/*
 * Turns a template's XML into one tree of TemplateElement nodes. Expand starts Include, which
 * loads a file, gathers the values its placeholders may use in a Scope, and hands the root to Add.
 * Add fills in an element through Read and acts on its tag, coming back to Include for nested
 * templates; Attach and Amend merge what results into the parent. Faults leave as a
 * TemplateException that carries the file and line to blame.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Glyphfall.Content;

/// <summary>
/// Resolves a template's includes, parameters, repeats and conditions. docs/templates.md has the format.
/// </summary>
internal sealed partial class TemplateExpander(string folder)
{
    private const string Palette = "Shared/Palette";
    /// <summary>
    /// Includes may nest 16 deep and the 17th is refused. This is how a template that includes
    /// itself is stopped, but a longer chain without a loop is refused as well.
    /// </summary>
    private const int DeepestInclude = 16;

    /// <summary>
    /// Include raises this on entry and lowers it only when it ends normally, so after an exception
    /// the count stays too high and the expander should not be used again.
    /// </summary>
    private int depth;

    /// <summary>
    /// A placeholder starts with a lower-case letter: {it} is replaced, while {Name} stays as plain
    /// text.
    /// </summary>
    [GeneratedRegex(@"\{([a-z]\w*)\}")]
    private static partial Regex Placeholder { get; }

    public TemplateElement Expand(string template)
    {
        var holder = new TemplateElement(TemplateElement.NodeTag) { Source = (FileOf(template), 1) };
        Include(template, holder, holder, []);
        return holder.Children is [{ Tag: TemplateElement.NodeTag } root]
            ? root
            : throw new TemplateException(holder, "A template's root is a <Node> or an <Include> of one.");
    }

    /// <summary>Within a node, a second child of one name or a second component of one type amends the first.</summary>
    private static void Attach(TemplateElement parent, TemplateElement child)
    {
        // Merging happens only inside nodes; elsewhere, as with the clips of an animator, children
        // are simply appended. Components match by tag, nodes by Name, and a node without a name
        // matches nothing.
        TemplateElement? twin = parent.Tag != TemplateElement.NodeTag ? null : parent.Children.Find(known =>
            known.Tag == child.Tag
            && (child.Tag != TemplateElement.NodeTag || (NameOf(child) is { } name && NameOf(known) == name)));
        if (twin is null)
        {
            parent.Children.Add(child);
        }
        else
        {
            Amend(twin, child);
        }

        static string? NameOf(TemplateElement node) => node.Values.GetValueOrDefault("Name");
    }

    private static void Amend(TemplateElement target, TemplateElement changes)
    {
        // Later values win and attributes not mentioned stay. The source moves to the amending
        // element, so that a fault found later points there.
        foreach ((string name, string value) in changes.Values)
        {
            (target.Values[name], target.Source) = (value, changes.Source);
        }

        changes.Children.ForEach(child => Attach(target, child));
    }

    private string FileOf(string template) => Path.Combine(folder, template + ".xml");

    private XElement Load(string template, TemplateElement site)
    {
        string file = FileOf(template);
        try
        {
            // The line numbers kept by SetLineInfo are what Read records as an element's source.
            return File.Exists(file)
                ? XDocument.Load(file, LoadOptions.SetLineInfo).Root!
                : throw new TemplateException(site, $"There is no template '{template}'.");
        }
        catch (XmlException fault)
        {
            throw new TemplateException(new TemplateElement("") { Source = (file, fault.LineNumber) }, fault.Message);
        }
    }

    /// <summary>
    /// The arguments dictionary is used up here: a declared parameter removes its own entry, and
    /// whatever is left over was never declared.
    /// </summary>
    private void Include(
        string template, TemplateElement site, TemplateElement parent, Dictionary<string, string> arguments)
    {
        if (++depth > DeepestInclude)
        {
            throw new TemplateException(site, $"'{template}' includes itself.");
        }

        XElement root = Load(template, site);
        // The names given are copied before the loop below empties the arguments; Read needs them
        // later to decide whom to blame.
        var scope = new Scope(FileOf(template), site, [], [.. arguments.Keys]);
        // Palette colours go in first, so a parameter with the same name replaces the colour
        // within this template.
        foreach (XAttribute color in File.Exists(FileOf(Palette)) ? Load(Palette, site).Attributes() : [])
        {
            scope.Values[color.Name.LocalName] = color.Value;
        }

        foreach (XElement parameter in root.Elements("Param"))
        {
            string name = (string?)parameter.Attribute("Name") ?? "";
            // The argument comes first, then the default. A default is read with the scope built
            // so far, so it may use palette colours and parameters declared above it, but not
            // those below. If it comes out empty, Read leaves it unset and the value becomes empty
            // text.
            scope.Values[name] = arguments.Remove(name, out string? given) ? given
                : parameter.Attribute("Default") is null
                    ? throw new TemplateException(site, $"'{template}' needs '{name}'.")
                : Read(parameter, scope).Values.GetValueOrDefault("Default", "");
        }

        if (arguments.Count > 0)
        {
            throw new TemplateException(site, $"'{template}' has no parameter '{arguments.Keys.First()}'.");
        }

        Add(root, scope, parent);
        depth--;
    }

    private void Add(XElement xml, Scope scope, TemplateElement parent)
    {
        TemplateElement element = Read(xml, scope);
        // Read drops empty attributes, so an If that is written but missing from the values was
        // filled in as empty. That and exactly "false" leave the element out with its children;
        // other text keeps it. Removing If also stops it from being taken for a field.
        if (xml.Attribute("If") is not null
            && (!element.Values.Remove("If", out string? condition) || condition == "false"))
        {
            return;
        }

        switch (element.Tag)
        {
            // Include has already put parameters into the scope, so they add nothing to the tree.
            case "Param":
                break;
            // A piece vanishes and its children go straight to the parent, which lets a template
            // supply several components or nodes at once.
            case "Piece":
                AddChildren(xml, scope, parent);
                break;
            case "Repeat":
                AddRepeat(xml, scope, element, parent);
                break;
            case "Include":
                AddInclude(xml, scope, element, parent);
                break;
            // The children are added first, so that Attach merges a complete element when the
            // parent already has a twin.
            default:
                AddChildren(xml, scope, element);
                Attach(parent, element);
                break;
        }
    }

    private void AddChildren(XElement xml, Scope scope, TemplateElement parent)
    {
        foreach (XElement child in xml.Elements())
        {
            Add(child, scope, parent);
        }
    }

    private void AddRepeat(XElement xml, Scope scope, TemplateElement repeat, TemplateElement parent)
    {
        string items = repeat.Values.GetValueOrDefault("In")
            ?? throw new TemplateException(repeat, "<Repeat> needs 'In'.");
        foreach (string item in items.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each pass gets its own copy of the values, so an inner repeat hides the outer "it"
            // only within itself. In "a b" adds the children twice, with "it" as a and then b.
            AddChildren(xml, scope with { Values = new(scope.Values) { ["it"] = item } }, parent);
        }
    }

    private void AddInclude(XElement xml, Scope scope, TemplateElement include, TemplateElement parent)
    {
        // Case tells the attributes apart: title="Hi" is an argument for the template, while
        // Name="Top" amends the included root. Template is taken out as well, so only amendments
        // remain.
        var arguments = include.Values.Where(pair => char.IsLower(pair.Key[0])).ToDictionary();
        arguments.Keys.ToList().ForEach(name => include.Values.Remove(name));
        include.Values.Remove("Template", out string? template);

        // The temporary parent takes the real parent's tag, so Attach follows the same merging
        // rule in both.
        var included = new TemplateElement(parent.Tag);
        Include(template ?? "", include, included, arguments);

        include.Tag = TemplateElement.NodeTag;
        // Children written inside the include see the caller's scope, not that of the included
        // template.
        AddChildren(xml, scope, include);
        if (include.Values.Count + include.Children.Count > 0)
        {
            // Amendments need a single root node to go to. With none, a piece of any number of
            // elements passes through.
            Amend(
                included.Children is [{ Tag: TemplateElement.NodeTag } root]
                    ? root
                    : throw new TemplateException(
                        include, "A piece takes only parameters; amend it after the include."),
                include);
        }

        included.Children.ForEach(child => Attach(parent, child));
    }

    /// <summary>The element with its placeholders filled in. An attribute that comes out empty is left unset.</summary>
    private static TemplateElement Read(XElement xml, Scope scope)
    {
        var element = new TemplateElement(xml.Name.LocalName) { Source = (scope.File, ((IXmlLineInfo)xml).LineNumber) };
        foreach (XAttribute attribute in xml.Attributes())
        {
            // A value is replaced once, so braces that arrive inside an argument are not expanded
            // again.
            string value = Placeholder.Replace(attribute.Value, match =>
            {
                string name = match.Groups[1].Value;

                // A bad argument is the fault of whoever passed it.
                element.Source = scope.Given.Contains(name) ? scope.Site.Source : element.Source;
                return scope.Values.GetValueOrDefault(name)
                    ?? throw new TemplateException(element, $"'{name}' is neither a parameter nor a palette colour.");
            });
            if (value.Length > 0)
            {
                element.Values[attribute.Name.LocalName] = value;
            }
        }

        return element;
    }

    /// <summary>
    /// What an element's placeholders can see. Given holds the names passed in from Site, and a
    /// fault in one of those is reported at Site instead of in File.
    /// </summary>
    private sealed record Scope(
        string File, TemplateElement Site, Dictionary<string, string> Values, HashSet<string> Given);
}
