namespace Glyphfall.Game;

/// <summary>What a pool holds, by identity. An object kept twice would later be lent to two borrowers.</summary>
internal sealed class PoolHoldings<T> where T : class
{
    private readonly HashSet<T> held = new(ReferenceEqualityComparer.Instance);

    /// <exception cref="InvalidOperationException">The object is in the pool already.</exception>
    public void Refuse(T item)
    {
        if (held.Contains(item))
        {
            throw new InvalidOperationException("Object is already in the pool.");
        }
    }

    public void Add(T item) => held.Add(item);

    public void Remove(T item) => held.Remove(item);

    public void Clear() => held.Clear();
}
