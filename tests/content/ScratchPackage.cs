using Glyphfall.Content;

namespace Glyphfall.Tests;

/// <summary>A few sources in a temporary folder, built into a package by the real template step and packer.</summary>
internal sealed class ScratchPackage : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("glyphfall-package-").FullName;

    public ScratchPackage() => Context = new StepContext(Path.Combine(root, "content"), Path.Combine(root, "step"));

    public StepContext Context { get; }

    public string Folder => Path.Combine(root, "package");

    public string BundleFolder => Path.Combine(Folder, "AssetBundles", Package.PlatformName);

    public void Template(string path, string xml)
    {
        string file = Context.Source($"templates/{path}.xml");
        Directory.GetParent(file)!.Create();
        File.WriteAllText(file, xml);
    }

    public void Asset(string path, string text)
    {
        using var writer = new StreamWriter(Context.CreateAsset(path));
        writer.Write(text);
    }

    /// <summary>Builds the package and launches an empty application on it.</summary>
    public Driver Launch()
    {
        new TemplateStep().Build(Context);
        Assert.Empty(Context.Errors);
        new Packer(Folder, Package.PlatformName).Pack([Path.Combine(root, "step")]);
        return new Driver(LaunchOptions.Empty with { PackageFolder = Folder });
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
