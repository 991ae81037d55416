namespace Glyphfall.Game;

/// <summary>Loads assets and makes nodes from templates, by paths below the asset root without extension.</summary>
public sealed class ResMgr : Singleton<ResMgr>
{
    private readonly Dictionary<string, Template?> prefabPool = [];
    private ObjectGroup? cellPrefabPool;

    private ObjectGroup Cells => cellPrefabPool ?? throw new InvalidOperationException("ResMgr is not initialised.");

    /// <param name="capacity">The initial size of the template cache.</param>
    public void Init(int capacity)
    {
        // The host may have needed a template before the game started.
        if (cellPrefabPool is null)
        {
            App.Current.Assets.AtlasRequested = tag => Load<SpriteAtlas>("Atlas/" + tag);
            Assets.Initialize();
            cellPrefabPool = new ObjectGroup("Cell Prefab Pool", defaultAssetPath: "") { CanRelease = false };
        }

        prefabPool.EnsureCapacity(capacity);
    }

    /// <summary>Loads an asset for the rest of the run; null when it is missing or of another type.</summary>
    public T? Load<T>(string path) where T : class => Request<T>(path).LoadedAsset as T;

    /// <summary>Like <see cref="Load{T}"/>, but only the caller keeps the asset.</summary>
    public T? LoadOnce<T>(string path) where T : class
    {
        Asset asset = Request<T>(path);
        var loaded = asset.LoadedAsset as T;
        Assets.ReleaseAsset(asset);
        return loaded;
    }

    /// <summary>A new instance of a template, or null when there is no such template.</summary>
    /// <param name="path">The template.</param>
    /// <param name="parent">Where it goes; null for the root.</param>
    /// <param name="cache">Keep the template for good, rather than for as long as the instance lives.</param>
    public Node? Instantiate(string path, Node? parent = null, bool cache = false)
    {
        if (!cache)
        {
            return InstantiateHolding(Request<Template>(path), parent);
        }

        if (!prefabPool.TryGetValue(path, out Template? template))
        {
            Asset asset = Request<Template>(path);
            template = asset.LoadedAsset as Template;

            // A download still under way is no proof that the template is missing.
            if (!asset.IsLoading)
            {
                prefabPool[path] = template;
            }
        }

        return template?.Instantiate(parent);
    }

    /// <summary>Calls back with the instance, or with null when the template is missing or the parent gone.</summary>
    public void InstantiateAsync(string path, Node? parent, Action<Node?>? callback)
    {
        Assets.StartTask(Steps());

        IEnumerator Steps()
        {
            Node? instance = null;
            if (parent.IsAlive())
            {
                Asset asset = Request<Template>(path, async: true);
                yield return Wait.Until(() => !asset.IsLoading);
                instance = InstantiateHolding(asset, parent);
            }

            callback?.Invoke(instance);
        }
    }

    /// <summary>Takes a letter tile from the pool, which never destroys one.</summary>
    public Node LoadCellPrefab(string path) => Cells.ObtainPrefabInstance(path, cache: true);

    public void UnloadCellPrefab(Node cell) => Cells.ReleasePrefabInstance(cell);

    private static Asset Request<T>(string path, bool async = false) =>
        Assets.GetAsset<T>(Utility.BUNDLE_SOURCE_ROOT_PATH + path, async);

    /// <summary>Passes the caller's reference on to a new instance, or gives it back when none can be made.</summary>
    private static Node? InstantiateHolding(Asset asset, Node? parent)
    {
        Node? instance = parent is { IsDestroyed: true } ? null : (asset.LoadedAsset as Template)?.Instantiate(parent);
        if (instance.IsAlive())
        {
            ReleaseAssetOnDestroy.Register(instance, asset);
            return instance;
        }

        Assets.ReleaseAsset(asset);
        return null;
    }
}
