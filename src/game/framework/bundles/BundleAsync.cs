namespace Glyphfall.Game;

/// <summary>A bundle that is read from its file in a later frame.</summary>
public sealed class BundleAsync(string name, string path) : Bundle(name, path)
{
    /// <summary>Reads the file now, for a caller that cannot wait.</summary>
    internal void FinishNow()
    {
        if (IsLoading)
        {
            base.OnLoad();
            IsLoading = false;
        }
    }

    protected internal override void OnLoad() => Assets.StartTask(Load());

    private IEnumerator Load()
    {
        IsLoading = true;
        Loading<BundleFile> request = BundleFile.OpenLater(BundlePath);
        yield return Wait.Until(() => request.IsDone);
        if (!IsLoading)
        {
            request.Result?.Unload();
            yield break;
        }

        (mLoadedBundle, IsLoading) = (request.Result, false);
        if (mLoadedBundle is null)
        {
            Log.Error("BundleAsync: LoadFromFileAsync return null! Path: " + BundlePath);
        }
    }
}
