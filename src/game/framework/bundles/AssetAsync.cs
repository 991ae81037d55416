/*
 * Loads an asset in a routine that first waits for its bundle and all dependencies, then for the
 * asset itself. The routine and FinishNow share IsLoading: whichever stores the result clears it,
 * and Load checks it after each wait so as not to overwrite a result already delivered.
 */
namespace Glyphfall.Game;

/// <summary>An asset that loads over several frames.</summary>
public sealed class AssetAsync(string path, Type type) : Asset(path, type)
{
    /// <summary>Loads it now, for a caller that cannot wait. A bundle still downloading cannot be hurried.</summary>
    internal void FinishNow()
    {
        if (!IsLoading || mBundle is null)
        {
            return;
        }

        List<Bundle> needed = mBundle.WithDependencies();
        needed.ForEach(static bundle => (bundle as BundleAsync)?.FinishNow());
        // While a needed bundle is still loading nothing is set here, and the routine delivers the
        // asset later.
        if (!needed.Exists(static bundle => bundle.IsLoading))
        {
            (LoadedAsset, IsLoading) = (mBundle.mLoadedBundle?.Load(NameInBundle, AssetType), false);
        }
    }

    protected internal override void OnLoad() => Assets.StartTask(Load());

    private IEnumerator Load()
    {
        IsLoading = true;
        mBundle = Bundles.GetBundle(Manifest.GetBundleName(AssetPath), async: true);
        List<Bundle> needed = mBundle.WithDependencies();
        yield return Wait.Until(() => !IsLoading || !needed.Exists(static bundle => bundle.IsLoading));
        if (!IsLoading)
        {
            yield break;
        }

        Loading<object>? request = mBundle.mLoadedBundle?.LoadLater(NameInBundle, AssetType);
        // A bundle that failed to load gives no request; counting that as done lets the routine
        // end and report the missing asset instead of waiting forever.
        yield return Wait.Until(() => request?.IsDone ?? true);
        if (!IsLoading)
        {
            yield break;
        }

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
