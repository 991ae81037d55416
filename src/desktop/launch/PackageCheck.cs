/*
 * Stops a launch early, with a message for the player, when something the game needs is absent
 * from its package.
 */
namespace Glyphfall.Desktop;

public static class PackageCheck
{
    /// <summary>
    /// The fonts are listed from the enum, so a new FontWeight is checked without a change here.
    /// </summary>
    private static readonly string[] Essentials =
    [
        "AssetBundles", "Static.db", "Lexicon.db", "LevelConfig.db", Product.IconFile,
        .. Enum.GetValues<FontWeight>().Select(Font.OutlineFile),
        .. Enum.GetValues<FontWeight>().Select(Font.MetricsFile),
    ];

    /// <exception cref="LaunchException">The game could not get as far as its first page.</exception>
    public static void Verify(string folder)
    {
        // Only the first gap is named. Path.Exists accepts folders as well as files, and nothing
        // is opened.
        if (Essentials.Select(name => Path.Combine(folder, name)).FirstOrDefault(path => !Path.Exists(path)) is { } gap)
        {
            throw new LaunchException($"The game's package is missing or incomplete: there is no {gap}. "
                + "Build the game again, or copy its whole folder.");
        }
    }
}
