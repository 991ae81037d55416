/*
 * Hashes each key to its own number, so different keys never collide.
 */
namespace Glyphfall.Game;

public sealed class EventKeyComparer : IEqualityComparer<EventKey>
{
    public bool Equals(EventKey x, EventKey y) => x == y;

    public int GetHashCode(EventKey obj) => (int)obj;
}
