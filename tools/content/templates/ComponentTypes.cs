using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>
/// Replaces components' short tags with full type names, so that the game needs no search to find them.
/// </summary>
internal static class ComponentTypes
{
    private static readonly Dictionary<string, Type> ByName = new[] { typeof(Component), typeof(Log) }
        .SelectMany(known => known.Assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static void Qualify(TemplateElement node)
    {
        foreach (TemplateElement child in node.Children)
        {
            if (child.Tag == TemplateElement.NodeTag)
            {
                Qualify(child);
            }
            else
            {
                Type type = ByName.GetValueOrDefault(child.Tag)
                    ?? throw new TemplateException(child, $"Unknown component '{child.Tag}'.");
                child.Tag = $"{type.FullName}, {type.Assembly.GetName().Name}";
            }
        }
    }
}
