namespace Glyphfall.Engine;

/// <summary>Each bundle's hash and the bundles it needs, stored a line each: name, hash, dependencies.</summary>
public sealed class BundleManifest(string text)
{
    public const string AssetName = "AssetBundleManifest";

    private readonly Dictionary<string, string[]> lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0]);

    public static string Line(string bundle, string hash, IEnumerable<string> dependencies) =>
        string.Join(' ', [bundle, hash, .. dependencies]) + "\n";

    public string HashOf(string bundle) => lines.GetValueOrDefault(bundle)?[1] ?? "";

    public string[] DependenciesOf(string bundle) => lines.GetValueOrDefault(bundle)?[2..] ?? [];
}
