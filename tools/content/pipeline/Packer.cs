using System.IO.Compression;
using System.Text;

namespace Glyphfall.Content;

/// <summary>
/// Gathers the steps' results into the package: a bundle for each folder of assets, and the two manifests.
/// The bundles' folder and manifest are named after the platform that the package is for.
/// </summary>
public sealed class Packer(string packageFolder, string platformName)
{
    /// <summary>Beside an asset, a file with this ending lists the asset paths that must be loaded with it.</summary>
    public const string NeedsExtension = ".needs";

    private const string AssetRoot = "Assets/Bundles/";
    private const string ManifestBundle = "manifest";

    // A fixed date keeps an unchanged bundle the same to the byte, so that it is not copied again.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly HashSet<string> written = [];
    private readonly StringBuilder bundleManifest = new();

    public void Pack(IReadOnlyList<string> stepFolders)
    {
        foreach ((string path, byte[] bytes) in Read(stepFolders, StepContext.FilesFolder))
        {
            Write(path, bytes);
        }

        var assetManifest = new StringBuilder();
        foreach (var bundle in Read(stepFolders, StepContext.AssetsFolder).GroupBy(asset => BundleOf(asset.Path)))
        {
            var isList = bundle.ToLookup(asset => asset.Path.EndsWith(NeedsExtension, StringComparison.Ordinal));
            IEnumerable<string> needs = isList[true]
                .SelectMany(list => Encoding.UTF8.GetString(list.Bytes)
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries))
                .Select(BundleOf)
                .Where(needed => needed != bundle.Key)
                .Distinct();
            WriteBundle(bundle.Key, isList[false], needs);
            assetManifest.Append($"{bundle.Key}:\n")
                .AppendJoin("", isList[false].Select(asset => $"  {AssetRoot}{asset.Path}\n"));
        }

        WriteBundle(ManifestBundle, [("Manifest.txt", Utf8(assetManifest))], []);
        WriteBundle(platformName, [($"{BundleManifest.AssetName}.manifest", Utf8(bundleManifest))], []);

        foreach (string file in Directory.GetFiles(packageFolder, "*", SearchOption.AllDirectories))
        {
            if (!written.Contains(Path.GetFullPath(file)))
            {
                File.Delete(file);
            }
        }
    }

    private static string BundleOf(string assetPath) =>
        assetPath[..Math.Max(assetPath.LastIndexOf('/'), 0)].Replace('/', '_').ToLowerInvariant() + ".bundle";

    private static byte[] Utf8(StringBuilder text) => Encoding.UTF8.GetBytes(text.ToString());

    private static IEnumerable<(string Path, byte[] Bytes)> Read(IEnumerable<string> stepFolders, string kind) =>
        from folder in stepFolders.Select(step => Path.Combine(step, kind)).Where(Directory.Exists)
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        select (Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));

    private void WriteBundle(string name, IEnumerable<(string Path, byte[] Bytes)> assets, IEnumerable<string> needs)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach ((string path, byte[] bytes) in assets)
            {
                // Stored as they are: pictures are compressed already, and launch should not wait on inflating music.
                ZipArchiveEntry entry = zip.CreateEntry(path, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using Stream stream = entry.Open();
                stream.Write(bytes);
            }
        }

        byte[] bundle = buffer.ToArray();
        Write($"AssetBundles/{platformName}/{name}", bundle);
        bundleManifest.Append(BundleManifest.Line(name, BundleCache.HashOf(bundle), needs));
    }

    private void Write(string path, byte[] bytes)
    {
        string file = Path.GetFullPath(Path.Combine(packageFolder, path));
        written.Add(file);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
