/*
 * Passes each call to the application's shared spares for this item type.
 */
namespace Glyphfall.Game;

/// <summary>Lends out empty lists.</summary>
public static class ListPool<T>
{
    private static SpareCollections<List<T>, T> Spares => SpareCollections<List<T>, T>.Instance;

    public static List<T> alloc() => Spares.Take();

    /// <summary>
    /// Empties the list, so copy out anything still needed first.
    /// </summary>
    public static void recycle(List<T> list) => Spares.Keep(list);

    public static void gc() => Spares.Clear();
}
