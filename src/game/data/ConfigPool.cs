namespace Glyphfall.Game;

/// <summary>
/// Configuration rows by id. All tables share it, so when two use one id the first to be read keeps the place and
/// the other is read from the database each time.
/// </summary>
public sealed class ConfigPool(int capacity)
{
    private readonly Dictionary<int, SyncBase?> rows = new(capacity);

    public T? SelectConfigById<T>(int id) where T : SyncBase => rows.GetValueOrDefault(id) as T;

    public void InsertConfig(int id, SyncBase? row) => rows.TryAdd(id, row);

    public void DeleteConfig(int id) => rows.Remove(id);

    public void ClearPool() => rows.Clear();
}
