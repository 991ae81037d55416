namespace Glyphfall.Content;

/// <summary>
/// Lays out what a player of one system downloads: the program's folder, or on macOS an application bundle, with
/// the icon and the entry that the system reads.
/// </summary>
public sealed class ReleaseLayout(string runtime, string version, string iconFolder)
{
    public const string Program = "glyphfall";

    /// <summary>The id that the window gives the desktop, which finds the entry and its icon by it.</summary>
    public const string DesktopId = "org.glyphfall.game";

    public bool IsWindows => runtime.StartsWith("win", StringComparison.Ordinal);

    public bool IsMac => runtime.StartsWith("osx", StringComparison.Ordinal);

    /// <summary>The archive's name, which is also the folder that Windows and Linux players unpack.</summary>
    public string Name => $"Glyphfall-{version}-{runtime}";

    public string ArchiveName => Name + (IsWindows || IsMac ? ".zip" : ".tar.gz");

    /// <summary>Where the published files go, from the archive's root.</summary>
    public string ProgramFolder => IsMac ? $"{MacBundle.Name}/Contents/MacOS" : Name;

    public string ProgramFile => $"{ProgramFolder}/{Program}{(IsWindows ? ".exe" : "")}";

    /// <summary>Empties the staging folder and lays out the published files and their companions in it.</summary>
    /// <param name="files">Each published file, and its path in the program's folder.</param>
    public void Stage(string staging, IEnumerable<(string Source, string Path)> files)
    {
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }

        // A plain copy keeps each file's bytes, which the signatures of the macOS libraries cover, and its mode.
        foreach ((string source, string path) in files)
        {
            File.Copy(source, Prepare(staging, $"{ProgramFolder}/{path}"));
        }

        if (IsMac)
        {
            File.Copy(Icon("icns"), Prepare(staging, $"{MacBundle.Name}/Contents/Resources/{MacBundle.IconFile}"));
            File.WriteAllText(Prepare(staging, $"{MacBundle.Name}/Contents/Info.plist"), MacBundle.InfoPlist(version));
        }
        else if (!IsWindows)
        {
            File.Copy(Icon("png"), Prepare(staging, $"{Name}/{DesktopId}.png"));
            File.WriteAllText(Prepare(staging, $"{Name}/{DesktopId}.desktop"), DesktopEntry);
        }
    }

    // Such an entry cannot name a path beside itself, so it names the program and icon as they are installed: the
    // README says how. The window's class ties the running game to the entry.
    private static string DesktopEntry => $"""
        [Desktop Entry]
        Type=Application
        Name=Glyphfall
        Comment=Swipe words out of a grid of falling letter tiles
        Exec={Program}
        Icon={DesktopId}
        StartupWMClass={DesktopId}
        Terminal=false
        Categories=Game;LogicGame;

        """;

    private static string Prepare(string staging, string path)
    {
        string full = Path.Combine(staging, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    private string Icon(string extension) => Path.Combine(iconFolder, $"{Program}.{extension}");
}
