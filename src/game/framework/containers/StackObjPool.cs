namespace Glyphfall.Game;

/// <summary>Keeps a bounded stack of reset objects.</summary>
public sealed class StackObjPool : IPoolGCInterface
{
    private readonly Stack<INoKeyPoolObj> m_data = new();
    private readonly int maxCount;

    public StackObjPool(int maxCount)
    {
        this.maxCount = maxCount;
        ObjPoolGCHolder.Instance.RegPool(this);
    }

    public void recycle(INoKeyPoolObj? obj)
    {
        obj?.reset();
        if (obj is not null && m_data.Count < maxCount)
        {
            m_data.Push(obj);
        }
    }

    public INoKeyPoolObj? alloc() => m_data.TryPop(out INoKeyPoolObj? spare) ? spare : null;

    public T allocT<T>() where T : class, INoKeyPoolObj, new() => alloc() as T ?? new T();

    public void gc() => m_data.Clear();
}
