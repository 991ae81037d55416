namespace Glyphfall.Game;

/// <summary>Knows every pool of plain objects, so that all can be emptied at once.</summary>
public sealed class ObjPoolGCHolder : Singleton<ObjPoolGCHolder>
{
    private readonly HashSet<IPoolGCInterface> m_pools = [];

    public void RegPool(IPoolGCInterface pool) => m_pools.Add(pool);

    public void GC()
    {
        foreach (IPoolGCInterface pool in m_pools)
        {
            pool.gc();
        }
    }
}
