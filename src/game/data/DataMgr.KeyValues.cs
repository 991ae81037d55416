/*
 * Reads and writes single settings in the player's database. Each getter goes through FindEntry
 * and falls back to the caller's default when the key has no row, while each setter builds a fresh
 * row and inserts or updates it.
 */
namespace Glyphfall.Game;

// The key-value table. A write replaces the whole row, so a key holds a number or a text, whichever came last.
public sealed partial class DataMgr
{
    public int GetInt(string key, int defaultValue) => FindEntry(key)?.GetInt() ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) => FindEntry(key)?.GetBool() ?? defaultValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => FindEntry(key)?.GetString() ?? defaultValue;

    public void SetInt(string key, int value) =>
        LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetInt(value));

    public void SetBool(string key, bool value) =>
        LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetBool(value));

    public void SetString(string key, string value) =>
        LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetString(value));

    /// <summary>
    /// A missing key counts from 0, so adding 3 to it stores 3.
    /// </summary>
    public void AddInt(string key, int delta) => SetInt(key, GetInt(key, 0) + delta);

    /// <summary>
    /// Tests for the key first, so that an absent one gives null and the getters can apply their
    /// defaults.
    /// </summary>
    private PlayerPrefsData? FindEntry(string key) => LocalSQLite3Operate.ValueExists<PlayerPrefsData>(key, 0)
        ? LocalSQLite3Operate.SelectTbyId<PlayerPrefsData>(key)
        : null;
}
