/*
 * Spares wait in one stack per key, and a set beside the stacks records by identity what they
 * hold. Both must change together, or a double recycle would go unnoticed. The pool registers
 * itself on construction, so a global sweep can call gc on it.
 */
namespace Glyphfall.Game;

/// <summary>Keeps a bounded number of reset objects for each key, and hands out the newest first.</summary>
public class DicObjPool<T> : IPoolGCInterface where T : notnull
{
    private readonly Dictionary<T, Stack<IPoolObj<T>>> m_data = [];
    private readonly PoolHoldings<IPoolObj<T>> held = new();
    private readonly int _maxCnt;

    public DicObjPool(int maxCnt)
    {
        _maxCnt = maxCnt;
        ObjPoolGCHolder.Instance.RegPool(this);
    }

    /// <exception cref="InvalidOperationException">The object is in the pool already.</exception>
    public void recycle(IPoolObj<T> obj)
    {
        held.Refuse(obj);
        obj.reset();
        // The key is read after reset, so a reset that changes it decides where the object goes.
        if (!Accepts(obj.key))
        {
            return;
        }

        Stack<IPoolObj<T>> spares = m_data[obj.key] = m_data.GetValueOrDefault(obj.key) ?? [];
        // A full stack leaves the object reset but unkept, and so free to be recycled again.
        if (spares.Count < _maxCnt)
        {
            spares.Push(obj);
            held.Add(obj);
        }
    }

    public IPoolObj<T>? alloc(T key)
    {
        // An unknown key and an emptied stack both give null, and the caller must then make its
        // own object.
        if (m_data.GetValueOrDefault(key) is not { Count: > 0 } spares)
        {
            return null;
        }

        IPoolObj<T> spare = spares.Pop();
        held.Remove(spare);
        return spare;
    }

    public void gc()
    {
        m_data.Clear();
        held.Clear();
    }

    protected virtual bool Accepts(T key) => true;
}
