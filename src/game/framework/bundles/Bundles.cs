/*
 * Keeps one Bundle object for each name on a shelf in the application's state. Initialize must
 * come first, because it sets the root path and reads the manifest that lists the dependencies.
 * GetBundle finds or creates a bundle and adds a reference; ReleaseBundle takes one away and, at
 * zero, unloads the bundle and releases its dependencies.
 */
namespace Glyphfall.Game;

/// <summary>The bundles in use: each is loaded once, with its dependencies, and unloaded when unreferenced.</summary>
public static class Bundles
{
    private static readonly string[] RemoteSchemes = ["http://", "https://", "file://", "ftp://"];

    private static Shelf Current => App.State<Shelf>();

    /// <exception cref="FileNotFoundException">The package has no bundle manifest.</exception>
    public static void Initialize(string rootPath)
    {
        Current.mBundlesRootPath = rootPath;
        Current.mManifest = BundleFile.Open(PathOf(Package.PlatformName))
            ?.Load<BundleManifest>(BundleManifest.AssetName);
        if (Current.mManifest is null)
        {
            Log.Error("Bundles: LoadManifest failed!");
            throw new FileNotFoundException("Bundle manifest not exist.");
        }
    }

    public static bool IsInUse(string name) => Current.mNameAndBundles.ContainsKey(name);

    /// <summary>The bundle, loaded or loading, with one more reference.</summary>
    public static Bundle GetBundle(string name, bool async = false)
    {
        if (Current.mManifest is not { } manifest)
        {
            Log.Error("Bundles: Please initialize Bundles first!");
            // Neither shelved nor loaded, so its mLoadedBundle stays null and callers find no
            // asset in it.
            return new Bundle(name, PathOf(name));
        }

        if (!Current.mNameAndBundles.TryGetValue(name, out Bundle? bundle))
        {
            // Shelved before its dependencies are fetched, so that a circular dependency finds
            // this entry instead of recursing without end.
            Current.mNameAndBundles[name] = bundle = Create(name, manifest, async);
            bundle.OnLoad();
            // A dependency gets one reference for each dependent, not for each request. If A needs
            // B, two calls for A leave A at 2 and B at 1.
            bundle.dependencies.AddRange(manifest.DependenciesOf(name).Select(needed => GetBundle(needed, async)));
        }
        else if (!async)
        {
            // Otherwise its other assets would be taken for missing while a slow load is under way.
            foreach (Bundle needed in bundle.WithDependencies())
            {
                (needed as BundleAsync)?.FinishNow();
            }
        }

        bundle.Retain();
        return bundle;
    }

    public static void ReleaseBundle(Bundle bundle)
    {
        bundle.Release();
        // A newer load of the same name may have taken the place of this bundle on the shelf;
        // comparing the objects leaves that one alone.
        if (bundle.ReferenceCount <= 0 && Current.mNameAndBundles.GetValueOrDefault(bundle.BundleName) == bundle)
        {
            Current.mNameAndBundles.Remove(bundle.BundleName);
            Assets.StartTask(bundle.Unload());
            // Gives back the one reference taken on each direct dependency; deeper ones follow
            // when those reach zero.
            bundle.dependencies.ForEach(ReleaseBundle);
        }
    }

    private static string PathOf(string name) => $"{Current.mBundlesRootPath}/{name}";

    private static Bundle Create(string name, BundleManifest manifest, bool async)
    {
        string path = PathOf(name);
        if (!RemoteSchemes.Any(scheme => path.StartsWith(scheme, StringComparison.Ordinal)))
        {
            return async ? new BundleAsync(name, path) : new Bundle(name, path);
        }

        if (!async)
        {
            Log.Error("BundleWWW must created by Async!");
        }

        return new BundleWWW(name, path, manifest.HashOf(name));
    }

    private sealed class Shelf
    {
        public readonly Dictionary<string, Bundle> mNameAndBundles = [];
        public string mBundlesRootPath = "";
        public BundleManifest? mManifest;
    }
}
