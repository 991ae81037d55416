namespace Glyphfall.Game;

/// <summary>Lists folders and edits path texts. Every result has "/" separators.</summary>
public class PathUtils
{
    private protected PathUtils() { }

    /// <param name="folder">Where to look; a missing folder has no files.</param>
    /// <param name="extensions">Such as ".txt"; none for every file.</param>
    /// <param name="recursive">Whether sub-folders count.</param>
    public static string[] GetDirectoryFilePath(string folder, string[]? extensions = null, bool recursive = true)
    {
        SearchOption depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return Listed(folder, () => Directory.EnumerateFiles(folder, "*", depth)
            .Where(file => extensions is null or [] || EndingOf(file, extensions) is not null));
    }

    public static string[] GetDirectoryFileNames(
        string folder, string[]? extensions = null, bool withExtension = false, bool recursive = true) =>
        [.. GetDirectoryFilePath(folder, extensions, recursive).Select(file => GetFileName(file, withExtension))];

    public static string[] GetDirectorys(string folder) =>
        Listed(folder, () => Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories));

    public static string GetSpecialPath(string name, SpecialFolder kind) => Slashed(kind switch
    {
        SpecialFolder.Persistent => UPlayerPrefs.savepath + name,
        SpecialFolder.StreamingAssets => App.Current.Package.PathOf(name),
        _ => App.Current.Package.PathOf("Resources/" + name),
    });

    /// <summary>A local path as an address that a web request takes.</summary>
    public static string CreatePlatformPath(string path) => new Uri(Path.GetFullPath(path)).AbsoluteUri;

    /// <summary>What follows a folder in a path; the whole path when the folder is not in it.</summary>
    public static string CutPath(string path, string folder) =>
        $"/{Slashed(path)}".Split($"/{Slashed(folder).Trim('/')}/", 2) is [_, var rest] ? rest : Slashed(path);

    public static string RemoveExtension(string path) => CommonMethod.GetFilePathWithoutExtension(path);

    /// <summary>The paths that have none of these endings.</summary>
    public static string[] RemovePathWithEnds(IEnumerable<string> paths, params string[] endings) =>
        [.. paths.Where(path => EndingOf(path, endings) is null).Select(Slashed)];

    public static string GetFileName(string path, bool withExtension = true) =>
        Path.GetFileName(withExtension ? Slashed(path) : RemoveExtension(path));

    protected static string Slashed(string path) => path.Replace('\\', '/');

    private static string? EndingOf(string path, string[] endings) =>
        Array.Find(endings, ending => path.EndsWith(ending, StringComparison.OrdinalIgnoreCase));

    private static string[] Listed(string folder, Func<IEnumerable<string>> list) =>
        Directory.Exists(folder) ? [.. list().Select(Slashed).Order(StringComparer.Ordinal)] : [];
}
