namespace Glyphfall.Engine;

/// <summary>The read-only files that ship with the application.</summary>
public sealed class Package(string folder)
{
    private const string OtherPlatform = "Unknow";

    // By the operating system part of a runtime identifier, so that a package can be built for another system.
    private static readonly (string[] Systems, Func<bool> IsCurrent, string Name)[] Platforms =
    [
        (["osx"], OperatingSystem.IsMacOS, "OSX"),
        (["win"], OperatingSystem.IsWindows, "Windows"),
        (["ios", "iossimulator", "maccatalyst"], OperatingSystem.IsIOS, "iOS"),
        (["android"], OperatingSystem.IsAndroid, "Android"),
        (["browser"], OperatingSystem.IsBrowser, "WebGL"),
        (["tvos", "tvossimulator"], OperatingSystem.IsTvOS, "tvOS"),
    ];

    /// <summary>The platform that the bundles are built for: the one this runs on.</summary>
    public static string PlatformName =>
        Platforms.FirstOrDefault(platform => platform.IsCurrent()).Name ?? OtherPlatform;

    public string Folder => folder;

    /// <summary>The platform of a runtime identifier such as "win-x64" or "osx-arm64".</summary>
    public static string PlatformNameOf(string runtimeIdentifier)
    {
        string system = runtimeIdentifier.Split('-')[0];
        return Platforms.FirstOrDefault(platform => platform.Systems.Contains(system)).Name ?? OtherPlatform;
    }

    public string PathOf(string name) => Path.Combine(folder, name);
}
