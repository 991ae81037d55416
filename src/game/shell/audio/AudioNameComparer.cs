/*
 * Compares and hashes AudioName keys by number for the effects pool.
 */
namespace Glyphfall.Game;

public sealed class AudioNameComparer : IEqualityComparer<AudioName>
{
    public bool Equals(AudioName x, AudioName y) => x == y;

    public int GetHashCode(AudioName obj) => (int)obj;
}
