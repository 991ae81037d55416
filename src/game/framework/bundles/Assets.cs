namespace Glyphfall.Game;

/// <summary>The assets in use, by full path: each is loaded once and unloaded when nothing refers to it.</summary>
public static class Assets
{
    private static Dictionary<string, Asset> mNameAndAssets => App.State<Dictionary<string, Asset>>();

    /// <summary>Reads both manifests and loads every atlas for good.</summary>
    /// <exception cref="FileNotFoundException">A manifest is missing from the package.</exception>
    public static bool Initialize()
    {
        Bundles.Initialize(Utility.BundleRootPath);
        Bundle bundle = Bundles.GetBundle(Utility.MANIFEST_BUNDLE_NAME);
        BundleFile file = bundle.mLoadedBundle ?? throw new FileNotFoundException("Assets manifest bundle not exist.");
        TextAsset listing = file.Load<TextAsset>(Utility.MANIFEST_TXT_NAME)
            ?? throw new FileNotFoundException("Assets manifest not exist.");
        Manifest.Load(listing.Text);
        Bundles.ReleaseBundle(bundle);
        foreach (string atlas in Manifest.AtlasAssetPaths)
        {
            GetAsset<SpriteAtlas>(atlas);
        }

        return true;
    }

    public static bool IsInUse(string path) => mNameAndAssets.ContainsKey(path);

    /// <summary>The asset, loaded or loading, with one more reference. The first request decides its type.</summary>
    public static Asset GetAsset(string path, Type type, bool async = false)
    {
        if (!mNameAndAssets.TryGetValue(path, out Asset? asset))
        {
            mNameAndAssets[path] = asset = async ? new AssetAsync(path, type) : new Asset(path, type);
            asset.OnLoad();
        }
        else if (!async)
        {
            // Otherwise a caller that cannot wait would take it for missing, and a cache would keep it so.
            (asset as AssetAsync)?.FinishNow();
        }

        asset.Retain();
        return asset;
    }

    public static Asset GetAsset<T>(string path, bool async = false) => GetAsset(path, typeof(T), async);

    public static void ReleaseAsset(string path)
    {
        if (mNameAndAssets.TryGetValue(path, out Asset? asset))
        {
            ReleaseAsset(asset);
        }
        else
        {
            Log.Error("ReaseAsset: AssetPath not found " + path);
        }
    }

    public static void ReleaseAsset(Asset asset)
    {
        asset.Release();

        // A surplus release must not take a newer load of the same path with it.
        if (asset.ReferenceCount <= 0 && mNameAndAssets.GetValueOrDefault(asset.AssetPath) == asset)
        {
            mNameAndAssets.Remove(asset.AssetPath);
            StartTask(asset.Unload());
        }
    }

    public static Routine StartTask(IEnumerator steps) => GameMgr.Instance.StartRoutine(steps);
}
