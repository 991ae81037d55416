namespace Glyphfall.Game;

/// <summary>The one way to save several writes to either file together.</summary>
public static class Saving
{
    /// <summary>
    /// Saves the writes of <paramref name="writes"/> in one commit of <paramref name="store"/>: a crash keeps all of
    /// them or none, and so does a throw. After a throw, memory holds none of them either: neither the preferences
    /// nor the copies of the record's rows (stocks, keys, levels, bonus words, discounts, returning gifts), the cash,
    /// the daily box's keys and chests, or the owned themes and the theme in use; the rows' listeners then hear of the
    /// values that are back. A write of the record that fails without a throw rolls its commit back, and then this
    /// throws. What else the writes changed in memory (a page's own fields, the level box's
    /// draw) is the caller's. A full disk keeps the writes in memory until <see cref="IsSaved"/> holds. A call made
    /// inside another of the same file joins it, and one of those that throws takes back only its own writes; a commit
    /// of the other file that ends inside it is saved, and stays whatever follows. Returns what
    /// <paramref name="writes"/> returns.
    /// </summary>
    public static T Together<T>(this OwedStore store, Func<T> writes) => MemoryUndo.Around(store, () =>
    {
        if (store == OwedStore.Preferences)
        {
            // What the disk refuses there stays in memory until it is saved, so nothing is lost to take back.
            return UPlayerPrefs.Together(writes);
        }

        // A write that failed rolled the record back. Memory must follow it, and the caller must not go on as if
        // the writes were saved, as after a throw.
        return DataMgr.Instance.LocalSQLite3Operate.Transact(writes, out T result)
            ? result
            : throw new IOException("A write failed, so the record's commit was rolled back.");
    });

    /// <inheritdoc cref="Together{T}"/>
    public static void Together(this OwedStore store, Action writes) => store.Together(() =>
    {
        writes();
        return true;
    });

    /// <summary>Whether the file holds every write made to it, which a full disk can hold back.</summary>
    public static bool IsSaved(this OwedStore store) => store == OwedStore.Preferences
        ? UPlayerPrefs.CatchUp()
        : DataMgr.Instance.LocalSQLite3Operate.CatchUp();
}
