/*
 * Turns query results into row objects whose class name is the table name and whose property
 * positions are the column positions. Single-row lookups end in SelectTbySqlCommand, which steps
 * once; selections of several rows go through Rows to Query, which steps until the statement is
 * done, and the dictionary forms then index the array with ByKey. Both paths build each object in
 * ReadRow and GetT while the statement still stands on that row. Because columns are matched by
 * position and not by name, a SELECT must yield them in the order of the class's properties.
 */
using System.Globalization;
using SQLitePCL;

namespace Glyphfall.Game;

// Reading row objects. A selection of several rows is empty when nothing matches and null when it failed.
public sealed partial class SQLite3Operate
{
    /// <summary>Fills the first columns of a row from the statement's current result, saving nothing.</summary>
    public static T GetT<T>(T row, SyncProperty columns, sqlite3_stmt statement, int count) where T : SyncBase
    {
        // A table written by a later version may have more columns than the class.
        for (int i = 0; i < Math.Min(count, columns.InfosLength); i++)
        {
            // Position i of the result pairs with property i. When the result has fewer columns
            // than the class, the remaining properties keep what the row already held: 5
            // properties and 3 columns fill 0 to 2.
            Type type = columns.Infos[i].PropertyType;
            if (type.IsArray)
            {
                row.OnSyncOne(i, SQLite3.ColumnText(statement, i));
            }
            else
            {
                row.SetColumn(i, ColumnValues.Read(statement, i, type));
            }
        }

        return row;
    }

    public bool TableExists<T>() where T : SyncBase => TableExists(typeof(T).Name);

    public bool FieldExists<T>(string column) where T : SyncBase => FieldExists(typeof(T).Name, column);

    /// <summary>
    /// A position that the class lacks gives false, because the test runs before ColumnName looks
    /// the position up.
    /// </summary>
    public bool FieldExists<T>(int position) where T : SyncBase =>
        Describe(typeof(T)).HasPosition(position) && FieldExists<T>(ColumnName<T>(position));

    /// <summary>Whether a stored row has the same value as this one at the position.</summary>
    public bool ValueExists<T>(T row, int position) where T : SyncBase =>
        ValueExists(typeof(T).Name, ColumnName<T>(position), row.GetColumn(position));

    public bool ValueExists<T>(object? value, int position) where T : SyncBase =>
        ValueExists(typeof(T).Name, ColumnName<T>(position), value);

    public T? SelectTbyId<T>(int id) where T : SyncBase, new() => SelectByKey<T>(id);

    public T? SelectTbyId<T>(string id) where T : SyncBase, new() => SelectByKey<T>(id);

    public T? SelectTByKeyValue<T>(int position, object? value) where T : SyncBase, new() =>
        SelectTByKeyValue<T>(ColumnName<T>(position), value);

    /// <summary>
    /// When several rows match, the one that SQLite yields first is returned, and without an ORDER
    /// BY that order is not guaranteed.
    /// </summary>
    public T? SelectTByKeyValue<T>(string column, object? value) where T : SyncBase, new()
    {
        Begin().Append("SELECT * FROM ").Append(typeof(T).Name).Append(" WHERE ");
        AppendEquation(column, value);
        return SelectTbySqlCommand<T>(Built());
    }

    /// <summary>
    /// The index counts rowids, not the rows present: index 0 asks for rowid 1 and gives null if
    /// that rowid is gone. With an INTEGER PRIMARY KEY column, the rowid is that key.
    /// </summary>
    public T? SelectTByIndex<T>(int index) where T : SyncBase, new() => SelectTByKeyValue<T>("rowid", index + 1);

    public T? SelectTbySqlCommand<T>(string sql) where T : SyncBase, new()
    {
        using sqlite3_stmt? statement = Prepare(sql);
        if (statement == null)
        {
            return null;
        }

        // Only one step is taken, so further matches are never read. Null stands both for no match
        // and for a failure; the log tells an error apart.
        SQLite3Result result = SQLite3.Step(statement);
        if (result == SQLite3Result.Error)
        {
            LogBrokenQuery(typeof(T).Name);
        }

        return result == SQLite3Result.Row ? ReadRow<T>(statement) : null;
    }

    public T[]? SelectArrayT<T>(string condition = "") where T : SyncBase, new()
    {
        Begin().Append("SELECT * FROM ").Append(typeof(T).Name);
        // A null or empty condition selects the whole table. Other text follows WHERE directly, so
        // it must start with an expression, but it may go on: "Id > 5 ORDER BY Id" works.
        if (!string.IsNullOrEmpty(condition))
        {
            stringBuilder.Append(" WHERE ").Append(condition);
        }

        return Rows<T>(Built());
    }

    public T[]? SelectArrayT<T>(string[] columns, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new()
    {
        Begin().Append("SELECT * FROM ").Append(typeof(T).Name).Append(" WHERE ");
        AppendCondition(columns, operators, values, connectors);
        return Rows<T>(Built());
    }

    public T[]? SelectArrayT<T>(int[] positions, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new() => SelectArrayT<T>(ColumnNames<T>(positions), operators, values, connectors);

    /// <summary>Rows by their integer key; the first row of a key wins.</summary>
    public Dictionary<int, T>? SelectDictT<T>(string condition = "") where T : SyncBase, new() =>
        ByKey(SelectArrayT<T>(condition), IntegerKey);

    public Dictionary<int, T>? SelectDictT<T>(
        string[] columns, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new() => ByKey(SelectArrayT<T>(columns, operators, values, connectors), IntegerKey);

    public Dictionary<int, T>? SelectDictT<T>(
        int[] positions, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new() => SelectDictT<T>(ColumnNames<T>(positions), operators, values, connectors);

    /// <summary>Rows by the text of their key; the first row of a key wins.</summary>
    public Dictionary<string, T>? SelectDictT_S<T>(string condition = "") where T : SyncBase, new() =>
        ByKey(SelectArrayT<T>(condition), ConvertTypeUtility.ToText);

    /// <summary>
    /// Convert turns a null key into 0 and the text "7" into 7. A key beyond the int range or text
    /// that is no number throws, and the exception reaches the caller of SelectDictT.
    /// </summary>
    private static int IntegerKey(object? key) => Convert.ToInt32(key, CultureInfo.InvariantCulture);

    private static string ColumnName<T>(int position)
    {
        SyncProperty table = Describe(typeof(T));
        table.CheckPosition(position);
        return table.Infos[position].Name;
    }

    private static string[] ColumnNames<T>(int[] positions) => Array.ConvertAll(positions, ColumnName<T>);

    private static T ReadRow<T>(sqlite3_stmt statement) where T : SyncBase, new() =>
        GetT(new T(), Describe(typeof(T)), statement, SQLite3.ColumnCount(statement));

    private static Dictionary<TKey, T>? ByKey<TKey, T>(T[]? rows, Func<object?, TKey> toKey)
        where TKey : notnull
        where T : SyncBase
    {
        // Passes a failed selection on as null, so that callers can still tell it from an empty
        // table.
        if (rows == null)
        {
            return null;
        }

        var byKey = new Dictionary<TKey, T>(rows.Length);
        foreach (T row in rows)
        {
            // Column 0 is the key. TryAdd skips a repeated key where Add would throw: keys 3, 5, 3
            // give two entries, and 3 keeps its first row.
            byKey.TryAdd(toKey(row.GetColumn(0)), row);
        }

        return byKey;
    }

    private T? SelectByKey<T>(object key) where T : SyncBase, new()
    {
        Begin().Append("SELECT * FROM ").Append(typeof(T).Name).Append(" Where ");
        // ColumnName is static and cannot touch this connection's buffer, so calling it halfway
        // through a statement does no harm.
        AppendEquation(ColumnName<T>(0), key);
        return SelectTbySqlCommand<T>(Built());
    }

    private T[]? Rows<T>(string sql) where T : SyncBase, new() => Query(sql, typeof(T).Name, ReadRow<T>)?.ToArray();

    private List<TRow>? Query<TRow>(string sql, string table, Func<sqlite3_stmt, TRow> read)
    {
        using sqlite3_stmt? statement = Prepare(sql);
        if (statement == null)
        {
            return null;
        }

        var rows = new List<TRow>();
        SQLite3Result result;
        while ((result = SQLite3.Step(statement)) == SQLite3Result.Row)
        {
            rows.Add(read(statement));
        }

        // Any end other than Done discards the rows read so far, so a caller never takes part of a
        // selection for all of it.
        if (result != SQLite3Result.Done)
        {
            LogBrokenQuery(table);
            return null;
        }

        return rows;
    }

    private void LogBrokenQuery(string table)
    {
        // Taken first, because the existence test replaces the connection's message.
        string message = ErrorMessage;
        Log.Error(TableExists(table) ? message : $"No such table : {table}");
    }
}
