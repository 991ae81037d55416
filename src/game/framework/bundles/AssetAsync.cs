namespace Glyphfall.Game;

/// <summary>An asset that loads over several frames.</summary>
public sealed class AssetAsync(string path, Type type) : Asset(path, type)
{
    protected internal override void OnLoad() => Assets.StartTask(Load());

    private IEnumerator Load()
    {
        IsLoading = true;
        mBundle = Bundles.GetBundle(Manifest.GetBundleName(AssetPath), async: true);
        List<Bundle> needed = mBundle.WithDependencies();
        yield return Wait.Until(() => !needed.Exists(static bundle => bundle.IsLoading));

        Loading<object>? request = mBundle.mLoadedBundle?.LoadLater(NameInBundle, AssetType);
        yield return Wait.Until(() => request?.IsDone ?? true);

        (LoadedAsset, IsLoading) = (request?.Result, false);
        if (request?.Error is { } error)
        {
            Log.Error(error);
        }

        if (LoadedAsset is null)
        {
            Log.Error("AssetAsync: Bundle.LoadAssetAsync return null! Path: " + AssetPath);
        }
    }
}
