namespace Glyphfall.Game;

/// <summary>Chains reset objects by key, and hands out the oldest first.</summary>
public sealed class SelfLinkObjArrayPool : IPoolGCInterface
{
    private readonly ISelfLinkPoolObj<int>?[] m_data;
    private readonly PoolHoldings<ISelfLinkPoolObj<int>> held = new();

    public SelfLinkObjArrayPool(int keySize, int maxCnt)
    {
        m_data = new ISelfLinkPoolObj<int>?[keySize];
        MaxCnt = maxCnt;
        ObjPoolGCHolder.Instance.RegPool(this);
    }

    /// <summary>Advisory: a chain costs no memory of its own, so none is cut short.</summary>
    public int MaxCnt { get; }

    /// <exception cref="InvalidOperationException">The object is in the pool already.</exception>
    public void recycle(ISelfLinkPoolObj<int> obj)
    {
        held.Refuse(obj);
        obj.reset();
        if (!Accepts(obj.key))
        {
            return;
        }

        ISelfLinkPoolObj<int>? last = m_data[obj.key];
        while (last?.next is { } later)
        {
            last = later;
        }

        (obj.pre, obj.next) = (last, null);
        last?.next = obj;
        m_data[obj.key] ??= obj;
        held.Add(obj);
    }

    public ISelfLinkPoolObj<int>? alloc(int key)
    {
        if (!Accepts(key) || m_data[key] is not { } head)
        {
            return null;
        }

        m_data[key] = head.next;
        head.next?.pre = null;
        (head.pre, head.next) = (null, null);
        held.Remove(head);
        return head;
    }

    public void gc()
    {
        Array.Clear(m_data);
        held.Clear();
    }

    private bool Accepts(int key) => key >= 0 && key < m_data.Length;
}
