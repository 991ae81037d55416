namespace Glyphfall.Engine;

/// <summary>The read-only files that ship with the application.</summary>
public sealed class Package(string folder)
{
    /// <summary>The platform that the bundles are built for: the one this runs on.</summary>
    public static string PlatformName =>
        OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : OperatingSystem.IsTvOS() ? "tvOS"
        : "Unknow";

    public string Folder => folder;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>The record in "Resources/" of that name, or null when there is none.</summary>
    public T? LoadResource<T>(string name) where T : class
    {
        string path = PathOf($"Resources/{name}.json");
        return File.Exists(path) ? Json.ReadOrNull<T>(File.ReadAllText(path)) : null;
    }
}
