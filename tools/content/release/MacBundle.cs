using System.Security;

namespace Glyphfall.Content;

/// <summary>What Finder reads of the application bundle.</summary>
public static class MacBundle
{
    public const string Name = "Glyphfall.app";
    public const string IconFile = "Glyphfall.icns";

    /// <summary>
    /// The oldest macOS that .NET 10 supports, Sonoma. The runtime's libraries would start on 12, but nobody fixes
    /// what breaks there. CI checks that no library of the bundle asks for a later one.
    /// </summary>
    public const string MinimumSystem = "14.0";

    // The program's own identifier.
    private const string Identifier = "org.glyphfall.game";

    public static string InfoPlist(string version)
    {
        (string Key, string Value)[] strings =
        [
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", "Glyphfall"),
            ("CFBundleExecutable", ReleaseLayout.Program),
            ("CFBundleIconFile", IconFile),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", "Glyphfall"),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.games"),
            ("LSMinimumSystemVersion", MinimumSystem),
        ];
        string entries = string.Concat(strings.Select(entry =>
            $"  <key>{entry.Key}</key>\n  <string>{SecurityElement.Escape(entry.Value)}</string>\n"));
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {entries}  <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}
