/*
 * Runs the download as a routine and keeps IsLoading true until it ends, well or badly, so that
 * assets and unloads waiting on the flag can go on.
 */
namespace Glyphfall.Game;

/// <summary>A bundle that is downloaded, checked against its hash and cached.</summary>
public sealed class BundleWWW(string name, string address, string hash) : Bundle(name, address)
{
    protected internal override void OnLoad() => Assets.StartTask(Download());

    private IEnumerator Download()
    {
        IsLoading = true;
        Loading<BundleFile> request = BundleFile.Download(BundlePath, hash);
        yield return Wait.Until(() => request.IsDone);
        (mLoadedBundle, IsLoading) = (request.Result, false);
        // A failed request is reported by its error alone; the second branch is for one that ended
        // without an error yet gave no bundle.
        if (request.Error is not null)
        {
            Log.Error("BundleWWW: WWW error: " + request.Error);
        }
        else if (mLoadedBundle is null)
        {
            Log.Error("BundleWWW: the download is not a bundle! Path: " + BundlePath);
        }
    }
}
