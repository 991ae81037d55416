namespace Glyphfall.Engine;

/// <summary>
/// A template as the package stores it, with its includes expanded: nodes, their components (tagged with the full
/// type name) and the items of components' lists.
/// </summary>
public sealed class TemplateElement(string tag)
{
    public const string NodeTag = "Node";

    public string Tag { get; set; } = tag;

    public OrderedDictionary<string, string> Values { get; } = [];

    public List<TemplateElement> Children { get; } = [];

    /// <summary>Where it was written. Known only during the content build.</summary>
    public (string File, int Line) Source { get; set; } = ("", 0);

    public static TemplateElement Read(Stream stream)
    {
        using var reader = new BinaryReader(new BufferedStream(stream));
        return Read(reader);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Tag);
        writer.Write(Values.Count);
        foreach ((string name, string value) in Values)
        {
            writer.Write(name);
            writer.Write(value);
        }

        writer.Write(Children.Count);
        Children.ForEach(child => child.Write(writer));
    }

    private static TemplateElement Read(BinaryReader reader)
    {
        var element = new TemplateElement(reader.ReadString());
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            element.Values[reader.ReadString()] = reader.ReadString();
        }

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            element.Children.Add(Read(reader));
        }

        return element;
    }
}
