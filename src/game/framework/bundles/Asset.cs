namespace Glyphfall.Game;

/// <summary>A reference-counted asset, loaded at once. It holds one reference to its bundle.</summary>
public class Asset(string path, Type type)
{
    public string AssetPath => path;

    public Type AssetType => type;

    public int ReferenceCount { get; private set; }

    public bool IsLoading { get; protected set; }

    /// <summary>Null while it loads, and when it is missing.</summary>
    public object? LoadedAsset { get; protected set; }

    protected Bundle? mBundle { get; set; }

    protected string NameInBundle => Path.GetFileName(AssetPath);

    public void Retain() => ReferenceCount++;

    /// <summary>Only counts. Holders give their references back through <see cref="Assets"/>.</summary>
    public void Release()
    {
        if (--ReferenceCount < 0)
        {
            Log.Error("Asset.ReferenceCount < 0   " + AssetPath);
        }
    }

    internal IEnumerator Unload()
    {
        yield return Wait.Until(() => !IsLoading);
        if (mBundle is not null)
        {
            Bundles.ReleaseBundle(mBundle);
        }

        (mBundle, LoadedAsset) = (null, null);
    }

    protected internal virtual void OnLoad()
    {
        mBundle = Bundles.GetBundle(Manifest.GetBundleName(AssetPath));
        LoadedAsset = mBundle.mLoadedBundle?.Load(NameInBundle, AssetType);
    }
}
