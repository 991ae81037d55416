namespace Glyphfall.Game;

/// <summary>The application's emptied collections of one type.</summary>
internal sealed class SpareCollections<TCollection, TItem> : Singleton<SpareCollections<TCollection, TItem>>
    where TCollection : class, ICollection<TItem>, new()
{
    private const int maxCount = 100;

    private readonly Stack<TCollection> m_data = new();

    public TCollection Take() => m_data.TryPop(out TCollection? spare) ? spare : new TCollection();

    public void Keep(TCollection collection)
    {
        collection.Clear();
        if (m_data.Count < maxCount)
        {
            m_data.Push(collection);
        }
    }

    public void Clear() => m_data.Clear();
}
