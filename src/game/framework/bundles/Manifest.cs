/*
 * Turns the listing into a lookup from asset path to bundle. Load reads from top to bottom and the
 * order matters: an asset belongs to the last bundle line above it, stored as an index into the
 * bundle list. Atlas paths are also collected, for Assets.Initialize to load.
 */
namespace Glyphfall.Game;

/// <summary>Which bundle holds which asset. The text has a "name:" line for each bundle, then its assets.</summary>
public static class Manifest
{
    private const string AtlasExtension = ".spriteatlas";

    public static IReadOnlyList<string> AtlasAssetPaths => Current.atlasAssetPaths;

    private static Listing Current => App.State<Listing>();

    /// <summary>The bundle of an asset path without extension; empty when the path is not listed.</summary>
    public static string GetBundleName(string assetPath) =>
        Current.mAssetPathAndBelongBundleIndex.GetValueOrDefault(assetPath, -1) is >= 0 and int index
            ? Current.mBundlePaths[index]
            : "";

    public static void Load(string text)
    {
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries).Where(line => line.Length > 0))
        {
            // A colon anywhere marks a bundle line: "ui:" splits into "ui" and an empty piece, and
            // the first is the name.
            if (line.Split(':') is [var bundle, _, ..])
            {
                Current.mBundlePaths.Add(bundle);
            }
            else
            {
                AddAsset(line);
            }
        }
    }

    private static void AddAsset(string path)
    {
        string key = CommonMethod.GetFilePathWithoutExtension(path);
        if (Current.mAssetPathAndBelongBundleIndex.ContainsKey(key))
        {
            Log.Error("repeat resource name: " + key);
        }

        // A repeated key takes the later bundle. An asset above the first bundle line gets -1,
        // which GetBundleName treats as not listed.
        Current.mAssetPathAndBelongBundleIndex[key] = Current.mBundlePaths.Count - 1;
        // Tests the full path, since the key has lost its extension.
        if (path.EndsWith(AtlasExtension, StringComparison.Ordinal))
        {
            Current.atlasAssetPaths.Add(key);
        }
    }

    private sealed class Listing
    {
        public readonly List<string> mBundlePaths = [];
        public readonly Dictionary<string, int> mAssetPathAndBelongBundleIndex = [];
        public readonly List<string> atlasAssetPaths = [];
    }
}
