using System.Collections.Concurrent;

namespace Glyphfall.Content;

/// <summary>
/// Where a step reads its sources, leaves its results and reports faults. Safe to share between threads.
/// </summary>
public sealed class StepContext(string contentFolder, string outputFolder)
{
    public const string AssetsFolder = "assets";
    public const string FilesFolder = "files";
    public const string IconsFolder = "icons";

    private readonly ConcurrentQueue<ContentError> errors = new();

    public IReadOnlyCollection<ContentError> Errors => errors;

    /// <summary>The full path of a file or folder under content/.</summary>
    public string Source(string path) => Path.Combine(contentFolder, path);

    /// <summary>Every matching file below a folder of content/, in a stable order.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern) => Directory.Exists(Source(folder))
        ? [.. Directory.EnumerateFiles(Source(folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A source's path below a folder of content/, with forward slashes and no extension.</summary>
    public string NameOf(string file, string folder) =>
        Path.ChangeExtension(Path.GetRelativePath(Source(folder), file), null).Replace('\\', '/');

    /// <summary>Creates an asset such as "Audio/hint.wav". The assets of one folder share a bundle.</summary>
    public Stream CreateAsset(string path) => File.Create(Prepare(AssetsFolder, path));

    /// <summary>Where to write a file that lies in the package outside the bundles, such as "Static.db".</summary>
    public string PackageFile(string path) => Prepare(FilesFolder, path);

    /// <summary>
    /// Where to write an icon that a system shows for the program's files, such as "glyphfall.ico". These lie outside
    /// the package, for the build to embed or to place beside the program.
    /// </summary>
    public string SystemIcon(string name) => Prepare(IconsFolder, name);

    public void Error(string file, int line, string message) => errors.Enqueue(new ContentError(file, line, message));

    private string Prepare(string folder, string path)
    {
        string full = Path.Combine(outputFolder, folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
