namespace Glyphfall.Game;

/// <summary>The manager's view of a pool, whatever it holds.</summary>
public abstract class ObjectPoolBase(string? name)
{
    public string Name { get; } = name ?? "";

    public abstract Type ObjectType { get; }

    public abstract int Count { get; }

    public abstract int CanReleaseCount { get; }

    /// <summary>Whether an object may be lent to several borrowers at once.</summary>
    public bool AllowMultiSpawn { get; init; }

    public float AutoReleaseInterval { get; set; } = ObjectPoolManager.DefaultExpireTime;

    /// <summary>Free objects beyond this many entries are released.</summary>
    public int Capacity
    {
        get;
        set
        {
            field = value >= 0 ? value : throw new InvalidOperationException("Capacity is invalid.");
            Release();
        }
    } = ObjectPoolManager.DefaultCapacity;

    /// <summary>The seconds after which <see cref="Update"/> releases an unused object.</summary>
    public float ExpireTime
    {
        get;
        set => field = value >= 0 ? value : throw new InvalidOperationException("ExpireTime is invalid.");
    } = ObjectPoolManager.DefaultExpireTime;

    public void Release() => Release(Count - Capacity);

    /// <summary>Releases up to this many free or destroyed objects, oldest first.</summary>
    public abstract void Release(int count);

    public void ReleaseAllUnused() => Release(Count);

    public abstract ObjectInfo[] GetAllObjectInfos();

    public abstract void Update(float elapsedSeconds, float realElapsedSeconds);

    /// <summary>Releases every object, lent out or not.</summary>
    public abstract void Shutdown();
}
