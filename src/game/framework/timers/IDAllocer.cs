/*
 * Returns the current id and then advances, so a start of 1 gives 1, 2, 3; after Reset, earlier
 * ids are handed out again.
 */
namespace Glyphfall.Game;

/// <summary>Hands out consecutive ids.</summary>
public abstract class IDAllocer<T>(T startID) where T : IIncrementOperators<T>
{
    private readonly T m_startID = startID;
    private T m_NextID = startID;

    public T AllocID() => _IDIncrease();

    public void Reset() => m_NextID = m_startID;

    protected virtual T _IDIncrease() => m_NextID++;
}
