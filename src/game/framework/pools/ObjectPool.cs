/*
 * Keeps registered objects in a list, oldest registration first, each with a count of its present
 * borrowers. Spawn finds an object by name and raises the count; Unspawn finds it by its target
 * and lowers it. Registering and returning both end in Release, which trims the pool towards its
 * capacity, while Update also drops objects idle past ExpireTime. Removals go through Drop, which
 * calls the object's own Release.
 */
namespace Glyphfall.Game;

/// <summary>Lends out named objects in the order they were registered.</summary>
public sealed class ObjectPool<T>(string? name) : ObjectPoolBase(name), IObjectPool<T> where T : ObjectBase
{
    private const float ExpiryCheckSeconds = 5;

    private readonly List<Entry> entries = [];
    private float m_AutoReleaseTime;
    private float m_lastCheckTime;

    public override Type ObjectType => typeof(T);

    public override int Count => entries.Count;

    public override int CanReleaseCount => entries.Count(entry => entry.CanRelease);

    public void Register(T obj, bool spawned)
    {
        entries.Add(new Entry(Required(obj)) { SpawnCount = spawned ? 1 : 0 });
        if (spawned)
        {
            obj.OnSpawn();
        }

        // Lent entries count towards the capacity but cannot be trimmed, so the newcomer itself
        // may go: with capacity 2 and both entries lent, a third one registered free is released
        // at once if its flag allows.
        Release();
    }

    public bool CanSpawn(string name) => Available(name) is not null;

    public T? Spawn(string name)
    {
        if (Available(name) is not { } entry)
        {
            return null;
        }

        entry.SpawnCount++;
        entry.Object.LastUseTime = Time.LocalNow;
        entry.Object.OnSpawn();
        return entry.Object;
    }

    public void Unspawn(T obj) => Unspawn(Required(obj).Target);

    public void Unspawn(object target)
    {
        if (target is null)
        {
            throw new InvalidOperationException("Target is invalid.");
        }

        Entry entry = entries.Find(candidate => candidate.Object.Target == target)
            ?? throw new InvalidOperationException($"Can not find target in object pool '{Name}'.");

        // Refused before anything changes: with a negative count the object would later be lent out twice.
        if (entry.SpawnCount == 0)
        {
            throw new InvalidOperationException("Spawn count is less than 0.");
        }

        entry.Object.OnUnspawn();
        entry.Object.LastUseTime = Time.LocalNow;
        entry.SpawnCount--;
        Release();
    }

    public override void Release(int count)
    {
        // Every trim restarts the interval, even one with nothing to remove, so registering and
        // returning objects postpone the timed trim in Update.
        m_AutoReleaseTime = 0;
        if (count > 0)
        {
            Drop(entries.Where(entry => entry.CanRelease).Take(count));
        }
    }

    public override ObjectInfo[] GetAllObjectInfos() =>
    [
        .. entries.Select(entry => new ObjectInfo(
            entry.Object.Name, entry.Object.CustomCanReleaseFlag, entry.Object.LastUseTime, entry.SpawnCount)),
    ];

    public override void Update(float elapsedSeconds, float realElapsedSeconds)
    {
        m_AutoReleaseTime += realElapsedSeconds;
        m_lastCheckTime += realElapsedSeconds;
        if (m_lastCheckTime > ExpiryCheckSeconds)
        {
            m_lastCheckTime = 0;
            Drop(entries.Where(entry =>
                entry.CanRelease && (Time.LocalNow - entry.Object.LastUseTime).TotalSeconds > ExpireTime));
        }

        if (m_AutoReleaseTime >= AutoReleaseInterval)
        {
            Release();
        }
    }

    public override void Shutdown() => Drop(entries, isShutdown: true);

    private static T Required(T? obj) => obj ?? throw new InvalidOperationException("Object is invalid.");

    /// <summary>
    /// With AllowMultiSpawn the first match wins however often it is lent, so one object serves all
    /// borrowers of its name.
    /// </summary>
    private Entry? Available(string name) => entries.Find(entry =>
        entry.Object.Name == name && !entry.Object.IsTargetDestroyed && (AllowMultiSpawn || entry.SpawnCount == 0));

    private void Drop(IEnumerable<Entry> leaving, bool isShutdown = false)
    {
        // The copy is needed because the sequence reads the list that this loop shrinks. Each
        // entry leaves the list before its object is released, so a Release that throws cannot
        // leave a dead object to be lent.
        foreach (Entry entry in leaving.ToArray())
        {
            entries.Remove(entry);
            entry.Object.Release(isShutdown);
        }
    }

    private sealed class Entry(T obj)
    {
        public T Object => obj;

        public int SpawnCount { get; set; }

        /// <summary>
        /// A destroyed target may go even while lent or when its flag forbids release, since
        /// Available passes it over.
        /// </summary>
        public bool CanRelease => obj.IsTargetDestroyed || (SpawnCount == 0 && obj.CustomCanReleaseFlag);
    }
}
