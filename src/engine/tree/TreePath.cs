/*
 * Walks a slash-separated path one step at a time, reaching the tree only through the delegates
 * passed in, and gives null as soon as a step leads nowhere.
 */
namespace Glyphfall.Engine;

/// <summary>Follows "Panel/../Title" through any tree, so that live nodes and templates read paths alike.</summary>
internal static class TreePath
{
    public static T? Follow<T>(
        T start, string path, Func<T, T?> parent, Func<T, List<T>> children, Func<T, string> name)
        where T : class
    {
        T? at = start;
        foreach (Range range in path.AsSpan().Split('/'))
        {
            ReadOnlySpan<char> step = path.AsSpan(range);
            // A doubled or trailing slash gives an empty step, which stays put: "A//B" reads as
            // "A/B".
            at = step switch
            {
                "" or "." => at,
                ".." => parent(at),
                _ => Named(children(at), step, name),
            };
            if (at is null)
            {
                return null;
            }
        }

        return at;
    }

    private static T? Named<T>(List<T> candidates, ReadOnlySpan<char> wanted, Func<T, string> name) where T : class
    {
        // When siblings share a name, the first in list order wins; the comparison is
        // case-sensitive.
        foreach (T candidate in candidates)
        {
            if (wanted.SequenceEqual(name(candidate)))
            {
                return candidate;
            }
        }

        return null;
    }
}
