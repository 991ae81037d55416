/*
 * Addresses single values in the save databases, so that tests can list whatever is stored and
 * overwrite one value at a time. ReadAll discovers tables and columns from the databases, and
 * Write puts a value back at a place it found. Both open their own connection and close it before
 * returning. Records compare by content, so places from separate reads match as dictionary keys.
 */
using Glyphfall.Game;
using SQLitePCL;

namespace Glyphfall.Tests;

/// <summary>The place of one value in the saves: a column of the row with a key.</summary>
internal sealed record StoredValue(string File, string Table, string KeyColumn, string Key, string Column)
{
    /// <summary>Every value in a data folder, found from the databases themselves. Column 0 is the key.</summary>
    public static Dictionary<StoredValue, object?> ReadAll(string folder)
    {
        Dictionary<StoredValue, object?> all = [];
        foreach (string file in new[] { DataMgr.PlayerFile, Preferences.FileName })
        {
            using var database = new SQLite3Operate(Path.Combine(folder, file), SQLite3OpenFlags.ReadWrite);
            foreach (object?[] table in database.SelectObject("name", "sqlite_master", ["type"], ["="], ["table"])!)
            {
                Assert.True(database.ExecuteQuery($"SELECT * FROM {table[0]}", out sqlite3_stmt? rows));
                using (rows)
                {
                    while (SQLite3.Step(rows) == SQLite3Result.Row)
                    {
                        // Serves as a template for the row: the copies made below differ only in
                        // Column.
                        var row = new StoredValue(
                            file, $"{table[0]}", SQLite3.ColumnName(rows, 0), SQLite3.ColumnText(rows, 0), "");
                        for (int i = 1; i < SQLite3.ColumnCount(rows); i++)
                        {
                            all[row with { Column = SQLite3.ColumnName(rows, i) }] = SQLite3Operate.GetObject(rows, i);
                        }
                    }
                }
            }
        }

        return all;
    }

    public void Write(string folder, object? value)
    {
        using var database = new SQLite3Operate(Path.Combine(folder, File), SQLite3OpenFlags.ReadWrite);
        // Table and column names cannot be bound as parameters, so they are written into the
        // statement, while key and value are bound by number. For null the literal NULL is used
        // and only the key is bound.
        Assert.True(database.Exec(
            $"UPDATE {Table} SET {Column} = {(value is null ? "NULL" : "?2")} WHERE {KeyColumn} = ?1",
            value is null ? [Key] : [Key, value]));
    }

    public override string ToString() => $"{Table}/{Key}/{Column}";
}
