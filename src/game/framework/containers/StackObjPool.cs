/*
 * Objects come back through recycle, which resets them, and leave through alloc, last in first
 * out. The held set mirrors the stack by identity to catch a double recycle, so the two must
 * change together. Registering on construction lets a global sweep empty the pool.
 */
namespace Glyphfall.Game;

/// <summary>Keeps a bounded stack of reset objects.</summary>
public sealed class StackObjPool : IPoolGCInterface
{
    private readonly Stack<INoKeyPoolObj> m_data = new();
    private readonly PoolHoldings<INoKeyPoolObj> held = new();
    private readonly int maxCount;

    public StackObjPool(int maxCount)
    {
        this.maxCount = maxCount;
        ObjPoolGCHolder.Instance.RegPool(this);
    }

    /// <exception cref="InvalidOperationException">The object is in the pool already.</exception>
    public void recycle(INoKeyPoolObj? obj)
    {
        if (obj is null)
        {
            return;
        }

        held.Refuse(obj);
        obj.reset();
        // With a full stack the object has been reset but is not kept.
        if (m_data.Count < maxCount)
        {
            m_data.Push(obj);
            held.Add(obj);
        }
    }

    public INoKeyPoolObj? alloc()
    {
        if (!m_data.TryPop(out INoKeyPoolObj? spare))
        {
            return null;
        }

        held.Remove(spare);
        return spare;
    }

    /// <summary>
    /// Falls back to a new T when the pool has nothing to give, so unlike alloc it does not return
    /// null.
    /// </summary>
    public T allocT<T>() where T : class, INoKeyPoolObj, new() => alloc() as T ?? new T();

    public void gc()
    {
        m_data.Clear();
        held.Clear();
    }
}
