/*
 * Compares and hashes MusicName keys by number for the music pool.
 */
namespace Glyphfall.Game;

public sealed class MusicNameComparer : IEqualityComparer<MusicName>
{
    public bool Equals(MusicName x, MusicName y) => x == y;

    public int GetHashCode(MusicName obj) => (int)obj;
}
