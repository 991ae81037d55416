using System.Text;
using SQLitePCL;

namespace Glyphfall.Game;

// Operations on tables and columns that the caller names.
public sealed partial class SQLite3Operate
{
    /// <summary>A column of the statement's current row, by its stored type.</summary>
    public static object? GetObject(sqlite3_stmt statement, int column) => SQLite3.ColumnType(statement, column) switch
    {
        SQLite3DataType.Integer => SQLite3.ColumnInt(statement, column),
        SQLite3DataType.Real => SQLite3.ColumnDouble(statement, column),
        SQLite3DataType.Text => SQLite3.ColumnText(statement, column),
        SQLite3DataType.Blob => SQLite3.ColumnBlob(statement, column),
        _ => null,
    };

    public bool TableExists(string table) =>
        CheckExists($"SELECT * FROM sqlite_master WHERE type = 'table' AND name = {Literal(table)}");

    /// <summary>Whether the name occurs anywhere in the table's creation text.</summary>
    public bool FieldExists(string table, string field) =>
        CheckExists($"SELECT * FROM sqlite_master WHERE name = {Literal(table)} AND sql like {Literal($"%{field}%")}");

    public bool ValueExists(string table, string column, object? value) =>
        CheckExists($"SELECT * FROM {table} WHERE {Equation(column, value)}");

    public bool ValueExists(string sql) => CheckExists(sql);

    public bool CreateTable(string sql) => Exec(sql);

    public bool CreateTable(string table, string[] columnDefinitions, bool overwrite) =>
        Create(table, $" ({CommaList(columnDefinitions)})", overwrite);

    public void AlterAddColumn(string table, string column, SQLite3DataType type, SQLite3Constraint constraint)
    {
        if (TableExists(table) && !FieldExists(table, column))
        {
            Exec($"ALTER TABLE {table} ADD {column} {type}{SQLite3Utility.ConvertSQLite3ConstraintToStr(constraint)}");
        }
    }

    public bool Insert(string sql) => Exec(sql);

    public bool Insert(string table, object?[] values) =>
        Exec($"INSERT INTO {table} VALUES({CommaList(values.Select(Literal))})");

    public bool Update(string sql) => Exec(sql);

    public bool Update(string table, string field, object? value, string condition) =>
        UpdateMultiValue(table, [field], [value], condition);

    public bool Update(string table, string field, object? value, string conditionField, object? conditionValue) =>
        Update(table, field, value, Equation(conditionField, conditionValue));

    public bool UpdateMultiValue(string table, string[] fields, object?[] values, string condition)
    {
        if (fields is not { Length: > 0 } || values is not { Length: > 0 })
        {
            throw new ArgumentNullException(fields is { Length: > 0 } ? nameof(values) : nameof(fields));
        }

        if (fields.Length != values.Length)
        {
            throw new ArgumentException("Number of field can not matched value.");
        }

        return Exec($"UPDATE {table} SET {CommaList(fields.Zip(values, Equation))} WHERE {condition}");
    }

    public List<object?[]>? SelectObject(
        string column, string table, string[] fields, string[] operators, object?[] values, string[]? connectors = null)
    {
        string sql = $"SELECT {column} FROM {table} WHERE {Condition(fields, operators, values, connectors)}";
        return Query<object?[]>(sql, table, statement =>
            [.. Enumerable.Range(0, SQLite3.ColumnCount(statement)).Select(index => GetObject(statement, index))]);
    }

    /// <summary>The first matching row's value, provided that exactly one column is selected.</summary>
    public object? SelectSingleObject(string column, string table, string conditionField, object? conditionValue) =>
        SelectObject(column, table, [conditionField], ["="], [conditionValue]) is [[var value], ..] ? value : null;

    public bool Delete(string table, string field, object? value) => Delete(table, field, "=", value);

    public bool Delete(string table, string field, string comparison, object? value) =>
        ExecAndCompact($"DELETE FROM {table} WHERE {field} {comparison} {Literal(value)}");

    public bool DeleteAll(string table) => ExecAndCompact($"DELETE FROM {table}");

    public bool DropTable(string table) => Exec($"DROP TABLE IF EXISTS {table}");

    private static string Literal(object? value) => ConvertTypeUtility.ChangeType(value);

    private static string Equation(string column, object? value) => $"{column} = {Literal(value)}";

    private static string CommaList(IEnumerable<string> items) => string.Join(", ", items);

    private static string Condition(string[] fields, string[] operators, object?[] values, string[]? connectors)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(operators);
        ArgumentNullException.ThrowIfNull(values);
        connectors ??= [];
        int count = connectors.Length + 1;
        if (fields.Length != count || operators.Length != count || values.Length != count)
        {
            throw new ArgumentException("Parameter length does not match.");
        }

        var condition = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            condition.Append($"{fields[i]} {operators[i]} {Literal(values[i])}");
            condition.Append(i < connectors.Length ? $" {connectors[i]} " : "");
        }

        return condition.ToString();
    }

    private bool Create(string table, string definition, bool overwrite)
    {
        if (overwrite)
        {
            DropTable(table);
        }

        return Exec($"CREATE TABLE {table}{definition}");
    }

    private bool ExecAndCompact(string sql)
    {
        bool deleted = Exec(sql);

        // SQLite refuses to compact inside a transaction.
        if (deleted && !inTransaction)
        {
            Exec("VACUUM");
        }

        return deleted;
    }
}
