namespace Glyphfall.Game;

/// <summary>A reference-counted bundle, read from its file at once.</summary>
public class Bundle(string name, string path)
{
    public string BundleName => name;

    public string BundlePath => path;

    public bool IsLoading { get; protected set; }

    public int ReferenceCount { get; private set; }

    internal List<Bundle> dependencies { get; } = [];

    /// <summary>Null while it loads, and when it could not be read.</summary>
    protected internal BundleFile? mLoadedBundle { get; protected set; }

    public void Retain() => ReferenceCount++;

    public void Release()
    {
        if (--ReferenceCount < 0)
        {
            Log.Error("Bundle.ReferenceCount < 0   " + BundlePath);
        }
    }

    /// <summary>This bundle and all that it needs, directly or not.</summary>
    internal List<Bundle> WithDependencies()
    {
        List<Bundle> all = [this];
        for (int i = 0; i < all.Count; i++)
        {
            all.AddRange([.. all[i].dependencies.Except(all)]);
        }

        return all;
    }

    internal IEnumerator Unload()
    {
        yield return Wait.Until(() => !IsLoading);
        mLoadedBundle?.Unload();
        mLoadedBundle = null;
    }

    protected internal virtual void OnLoad()
    {
        mLoadedBundle = BundleFile.Open(BundlePath);
        if (mLoadedBundle is null)
        {
            Log.Error("Bundle LoadFromFile failed. " + BundlePath);
        }
    }
}
