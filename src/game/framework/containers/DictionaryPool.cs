/*
 * Passes each call to the spares shared by the whole application for this pair of types.
 */
namespace Glyphfall.Game;

/// <summary>Lends out empty dictionaries.</summary>
public static class DictionaryPool<K, V> where K : notnull
{
    private static SpareCollections<Dictionary<K, V>, KeyValuePair<K, V>> Spares =>
        SpareCollections<Dictionary<K, V>, KeyValuePair<K, V>>.Instance;

    public static Dictionary<K, V> alloc() => Spares.Take();

    /// <summary>
    /// Empties the map at once, so the borrower must be done with it.
    /// </summary>
    public static void recycle(Dictionary<K, V> map) => Spares.Keep(map);

    public static void gc() => Spares.Clear();
}
