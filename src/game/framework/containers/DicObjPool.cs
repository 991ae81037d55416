namespace Glyphfall.Game;

/// <summary>Keeps a bounded number of reset objects for each key, and hands out the newest first.</summary>
public class DicObjPool<T> : IPoolGCInterface where T : notnull
{
    private readonly Dictionary<T, Stack<IPoolObj<T>>> m_data = [];
    private readonly int _maxCnt;

    public DicObjPool(int maxCnt)
    {
        _maxCnt = maxCnt;
        ObjPoolGCHolder.Instance.RegPool(this);
    }

    public void recycle(IPoolObj<T> obj)
    {
        obj.reset();
        if (!Accepts(obj.key))
        {
            return;
        }

        Stack<IPoolObj<T>> spares = m_data[obj.key] = m_data.GetValueOrDefault(obj.key) ?? [];
        if (spares.Count < _maxCnt)
        {
            spares.Push(obj);
        }
    }

    public IPoolObj<T>? alloc(T key) => m_data.GetValueOrDefault(key) is { Count: > 0 } spares ? spares.Pop() : null;

    public void gc() => m_data.Clear();

    protected virtual bool Accepts(T key) => true;
}
