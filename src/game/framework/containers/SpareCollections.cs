/*
 * Borrowers take a collection and give it back through Keep, which empties it. The stack holds the
 * spares and the set mirrors it by identity, so each push, pop and clear must touch both.
 */
namespace Glyphfall.Game;

/// <summary>The application's emptied collections of one type.</summary>
internal sealed class SpareCollections<TCollection, TItem> : Singleton<SpareCollections<TCollection, TItem>>
    where TCollection : class, ICollection<TItem>, new()
{
    private const int maxCount = 100;

    private readonly Stack<TCollection> m_data = new();
    private readonly PoolHoldings<TCollection> held = new();

    public TCollection Take()
    {
        if (!m_data.TryPop(out TCollection? spare))
        {
            return new TCollection();
        }

        held.Remove(spare);
        return spare;
    }

    /// <exception cref="InvalidOperationException">The collection is kept already.</exception>
    public void Keep(TCollection collection)
    {
        // Refusing comes before clearing, because a collection kept already may not be put on the
        // stack twice.
        held.Refuse(collection);
        collection.Clear();
        // Beyond the limit the collection is emptied but not kept.
        if (m_data.Count < maxCount)
        {
            m_data.Push(collection);
            held.Add(collection);
        }
    }

    public void Clear()
    {
        m_data.Clear();
        held.Clear();
    }
}
