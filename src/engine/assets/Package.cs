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
}
