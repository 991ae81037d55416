namespace Glyphfall.Game;

/// <summary>A named pool of template instances that makes a new one whenever none is free.</summary>
public sealed class ObjectGroup(
    string name,
    string defaultAssetPath,
    int capacity = ObjectPoolManager.DefaultCapacity,
    float autoReleaseInterval = ObjectPoolManager.DefaultExpireTime,
    float expireTime = ObjectPoolManager.DefaultExpireTime)
{
    private readonly IObjectPool<PrefabInstanceObject> m_prefabPool = ObjectPoolManager.Instance
        .CreateSingleSpawnObjectPool<PrefabInstanceObject>(name, autoReleaseInterval, capacity, expireTime);

    public string Name => m_prefabPool.Name;

    /// <summary>Whether the pool may destroy free instances.</summary>
    public bool CanRelease { get; init; } = true;

    /// <param name="assetPath">The template; empty for the group's own.</param>
    /// <param name="cache">Whether the template stays loaded for good.</param>
    public Node ObtainPrefabInstance(string? assetPath, bool cache)
    {
        string path = string.IsNullOrEmpty(assetPath) ? defaultAssetPath : assetPath;
        if (m_prefabPool.Spawn(path) is not { } pooled)
        {
            pooled = new PrefabInstanceObject(path, ResMgr.Instance.Instantiate(path, null, cache), CanRelease);
            m_prefabPool.Register(pooled, spawned: true);
        }

        return pooled.Node;
    }

    public void ReleasePrefabInstance(Node? instance)
    {
        if (instance.IsAlive())
        {
            m_prefabPool.Unspawn(instance);
        }
    }
}
