/*
 * Holds object pools under unique names, whatever type each one lends. The public creation methods
 * differ in sharing and defaults, and all build through Create, which configures a pool before
 * entering it in the dictionary. Trimming and shutdown reach the pools through their untyped base
 * class; only the typed lookup checks what a pool holds. A pool enforces its capacity itself on
 * registration and return, but its interval and expiry act only when its Update runs.
 */
namespace Glyphfall.Game;

/// <summary>Keeps the named pools. Free pooled nodes lie under its node.</summary>
public sealed class ObjectPoolManager : MonoSingleton<ObjectPoolManager>
{
    /// <summary>
    /// Count minus this is never positive, so the parameterless Release trims nothing from a pool
    /// with the default capacity.
    /// </summary>
    public const int DefaultCapacity = int.MaxValue;
    public const float DefaultExpireTime = float.MaxValue;

    private readonly Dictionary<string, ObjectPoolBase> m_ObjectPools = [];

    public int Count => m_ObjectPools.Count;

    public IObjectPool<T> CreateSingleSpawnObjectPool<T>(
        string name, int capacity = DefaultCapacity, float autoReleaseInterval = DefaultExpireTime)
        where T : ObjectBase => CreateSingleSpawnObjectPool<T>(name, autoReleaseInterval, capacity, DefaultExpireTime);

    /// <summary>
    /// Interval and capacity come in the reverse order of the short overload, and an int converts
    /// to float silently: (name, 20, 60, 600) means an interval of 20 seconds and a capacity of 60.
    /// </summary>
    public IObjectPool<T> CreateSingleSpawnObjectPool<T>(
        string name, float autoReleaseInterval, int capacity, float expireTime)
        where T : ObjectBase => Create<T>(name, allowMultiSpawn: false, autoReleaseInterval, capacity, expireTime);

    public IObjectPool<T> CreateMultiSpawnObjectPool<T>(
        string name, int capacity = DefaultCapacity, float autoReleaseInterval = DefaultExpireTime)
        where T : ObjectBase => CreateMultiSpawnObjectPool<T>(name, autoReleaseInterval, capacity, DefaultExpireTime);

    public IObjectPool<T> CreateMultiSpawnObjectPool<T>(
        string name, float autoReleaseInterval, int capacity, float expireTime)
        where T : ObjectBase => Create<T>(name, allowMultiSpawn: true, autoReleaseInterval, capacity, expireTime);

    public bool HasObjectPool(string name) => m_ObjectPools.ContainsKey(name);

    public ObjectPoolBase? GetObjectPool(string name) => m_ObjectPools.GetValueOrDefault(name);

    public IObjectPool<T>? GetObjectPool<T>(string name) where T : ObjectBase => GetObjectPool(name) switch
    {
        null => null,
        IObjectPool<T> pool => pool,
        _ => throw new InvalidOperationException($"Object type '{typeof(T).FullName}' is invalid."),
    };

    public ObjectPoolBase[] GetAllObjectPools() => [.. m_ObjectPools.Values];

    public bool DestroyObjectPool(string name)
    {
        m_ObjectPools.Remove(name, out ObjectPoolBase? pool);
        pool?.Shutdown();
        return pool is not null;
    }

    public void Release() => ForEachPool(pool => pool.Release());

    public void ReleaseAllUnused() => ForEachPool(pool => pool.ReleaseAllUnused());

    public void Shutdown() => ForEachPool(pool => DestroyObjectPool(pool.Name));

    /// <summary>Trims the pools by time. The frame loop does not call it: the game's pools stay small.</summary>
    public void OnUpdate(float elapsedSeconds, float realElapsedSeconds) =>
        ForEachPool(pool => pool.Update(elapsedSeconds, realElapsedSeconds));

    /// <summary>
    /// Works on a copy of the pools, so the action may add or remove some, as Shutdown does through
    /// DestroyObjectPool.
    /// </summary>
    private void ForEachPool(Action<ObjectPoolBase> action) => Array.ForEach(GetAllObjectPools(), action);

    private ObjectPool<T> Create<T>(string name, bool allowMultiSpawn, float interval, int capacity, float expireTime)
        where T : ObjectBase
    {
        // Setting Capacity already calls Release, which finds the pool empty. A negative capacity
        // or expiry throws here, before the name is taken.
        var pool = new ObjectPool<T>(name)
        {
            AllowMultiSpawn = allowMultiSpawn,
            AutoReleaseInterval = interval,
            Capacity = capacity,
            ExpireTime = expireTime,
        };
        return m_ObjectPools.TryAdd(pool.Name, pool)
            ? pool
            : throw new InvalidOperationException($"Already exist object pool '{name}'.");
    }
}
