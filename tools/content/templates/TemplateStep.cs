/*
 * Compiles the templates outside the shared folder into assets. Build passes them one by one to
 * Compile, which expands the XML, qualifies the component tags, runs the checks, and writes the
 * binary template with a list of the pictures it needs. A TemplateException is reported at the
 * place it carries, and the loop goes on to the next file.
 */
namespace Glyphfall.Content;

/// <summary>
/// Expands and checks every template outside the shared folder, and stores it as the engine reads it.
/// </summary>
public sealed class TemplateStep : IContentStep
{
    public const string Folder = "templates";

    private const string SharedFolder = "Shared/";

    public string Name => Folder;

    /// <summary>
    /// Art and tables belong here because the checks look up sprite names and row keys in them.
    /// </summary>
    public IEnumerable<string> Inputs =>
        ["content/templates", "content/art", "content/tables", "tools/content/templates", "src/engine", "src/game"];

    public void Build(StepContext context)
    {
        var checks = new TemplateChecks(context);
        foreach (string file in context.Sources(Folder, "*.xml"))
        {
            string path = context.NameOf(file, Folder);
            try
            {
                if (!path.StartsWith(SharedFolder, StringComparison.Ordinal))
                {
                    Compile(context, checks, path);
                }
            }
            catch (TemplateException fault)
            {
                context.Error(fault.Element.Source.File, fault.Element.Source.Line, fault.Message);
            }
        }
    }

    private static void Compile(StepContext context, TemplateChecks checks, string path)
    {
        // A new expander for each template keeps the include depth of a failed one from carrying
        // over.
        TemplateElement root = new TemplateExpander(context.Source(Folder)).Expand(path);
        ComponentTypes.Qualify(root);

        // FindSprite fills this while the template is built and checked, so the list may only be
        // written afterwards.
        SortedSet<string> pictures = [];
        checks.Check(new Template(Path.GetFileName(path), root, FindSprite));

        // The assets are created after the checks, so a template that fails them leaves neither
        // behind.
        using var writer = new BinaryWriter(context.CreateAsset($"{path}.template"));
        root.Write(writer);
        using var needs = new StreamWriter(context.CreateAsset(path + Packer.NeedsExtension));
        needs.Write(string.Join('\n', pictures));

        // Only the name matters here; the pixels are another step's work.
        Sprite FindSprite(string name)
        {
            // A picture goes on the needs list; a sprite from an atlas only has to exist.
            if (File.Exists(context.Source($"art/pictures/{name}.svg")))
            {
                pictures.Add(name);
            }
            else if (!File.Exists(context.Source($"art/atlases/{name}.svg")))
            {
                throw new FormatException($"There is no sprite '{name}'.");
            }

            return new Sprite(name, new PngTexture([]), Vector2.One, default, []);
        }
    }
}
