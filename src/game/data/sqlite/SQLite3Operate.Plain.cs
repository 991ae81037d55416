/*
 * Composes SQL for tables and columns given as strings, then runs it. Each composing method takes
 * one path: Begin empties the shared buffer, the Append helpers fill it, and Built copies it into
 * a string for CheckExists, Exec or Query. Because there is a single buffer, no other composing
 * method may be called between Begin and Built. Values are written as literals, while names,
 * operators and conditions go in exactly as passed. True from a write means that the statement
 * ran, not that it touched a row.
 */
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

    public bool TableExists(string table)
    {
        Begin().Append("SELECT * FROM sqlite_master WHERE type = 'table' AND name = ");
        AppendLiteral(table);
        return CheckExists(Built());
    }

    /// <summary>Whether the name occurs anywhere in the table's creation text.</summary>
    public bool FieldExists(string table, string field)
    {
        Begin().Append("SELECT * FROM sqlite_master WHERE name = ");
        AppendLiteral(table).Append(" AND sql like ");
        AppendLiteral($"%{field}%");
        return CheckExists(Built());
    }

    public bool ValueExists(string table, string column, object? value)
    {
        Begin().Append("SELECT * FROM ").Append(table).Append(" WHERE ");
        AppendEquation(column, value);
        return CheckExists(Built());
    }

    public bool ValueExists(string sql) => CheckExists(sql);

    public bool CreateTable(string sql) => Exec(sql);

    /// <summary>
    /// Without overwrite, an existing table makes the statement fail and the result false.
    /// Definitions are joined as written: "Id INTEGER" and "Cash REAL" for table T give CREATE
    /// TABLE T (Id INTEGER, Cash REAL).
    /// </summary>
    public bool CreateTable(string table, string[] columnDefinitions, bool overwrite)
    {
        StringBuilder sql = BeginCreate(table, overwrite).Append(" (");
        for (int i = 0; i < columnDefinitions.Length; i++)
        {
            AppendItem(i).Append(columnDefinitions[i]);
        }

        sql.Append(')');
        return Exec(Built());
    }

    public void AlterAddColumn(string table, string column, SQLite3DataType type, SQLite3Constraint constraint)
    {
        // Both checks compose statements of their own in the shared buffer, so they must finish
        // before Begin.
        if (TableExists(table) && !FieldExists(table, column))
        {
            Begin().Append("ALTER TABLE ").Append(table).Append(" ADD ").Append(column).Append(' ')
                .Append(type.ToString()).Append(SQLite3Utility.ConvertSQLite3ConstraintToStr(constraint));
            Exec(Built());
        }
    }

    public bool Insert(string sql) => Exec(sql);

    /// <summary>
    /// No column list is written, so the values must match the table's columns in number and order.
    /// An empty array gives VALUES(), which SQLite rejects, and the result is false.
    /// </summary>
    public bool Insert(string table, object?[] values)
    {
        Begin().Append("INSERT INTO ").Append(table).Append(" VALUES(");
        for (int i = 0; i < values.Length; i++)
        {
            AppendItem(i);
            AppendLiteral(values[i]);
        }

        stringBuilder.Append(')');
        return Exec(Built());
    }

    public bool Update(string sql) => Exec(sql);

    public bool Update(string table, string field, object? value, string condition) =>
        UpdateMultiValue(table, [field], [value], condition);

    public bool Update(string table, string field, object? value, string conditionField, object? conditionValue)
    {
        Begin().Append("UPDATE ").Append(table).Append(" SET ");
        AppendEquation(field, value).Append(" WHERE ");
        AppendEquation(conditionField, conditionValue);
        return Exec(Built());
    }

    public bool UpdateMultiValue(string table, string[] fields, object?[] values, string condition)
    {
        // An empty array counts as null here, and fields is the one named when both are wanting.
        if (fields is not { Length: > 0 } || values is not { Length: > 0 })
        {
            throw new ArgumentNullException(fields is { Length: > 0 } ? nameof(values) : nameof(fields));
        }

        if (fields.Length != values.Length)
        {
            throw new ArgumentException("Number of field can not matched value.");
        }

        Begin().Append("UPDATE ").Append(table).Append(" SET ");
        for (int i = 0; i < fields.Length; i++)
        {
            AppendItem(i);
            AppendEquation(fields[i], values[i]);
        }

        // An empty condition leaves a bare WHERE, which is a syntax error, so it does not update
        // the whole table.
        stringBuilder.Append(" WHERE ").Append(condition);
        return Exec(Built());
    }

    public List<object?[]>? SelectObject(
        string column, string table, string[] fields, string[] operators, object?[] values, string[]? connectors = null)
    {
        Begin().Append("SELECT ").Append(column).Append(" FROM ").Append(table).Append(" WHERE ");
        // Needs one connector fewer than fields, or it throws. Fields a and b, operators = and >,
        // values 1 and 2 and the connector AND give a = 1 AND b > 2. No parentheses are added, so
        // AND binds tighter than OR.
        AppendCondition(fields, operators, values, connectors);
        return Query<object?[]>(Built(), table, statement =>
            [.. Enumerable.Range(0, SQLite3.ColumnCount(statement)).Select(index => GetObject(statement, index))]);
    }

    /// <summary>The first matching row's value, provided that exactly one column is selected.</summary>
    public object? SelectSingleObject(string column, string table, string conditionField, object? conditionValue) =>
        SelectObject(column, table, [conditionField], ["="], [conditionValue]) is [[var value], ..] ? value : null;

    public bool Delete(string table, string field, object? value) => Delete(table, field, "=", value);

    public bool Delete(string table, string field, string comparison, object? value)
    {
        Begin().Append("DELETE FROM ").Append(table).Append(" WHERE ").Append(field).Append(' ').Append(comparison)
            .Append(' ');
        AppendLiteral(value);
        return ExecAndCompact(Built());
    }

    public bool DeleteAll(string table)
    {
        Begin().Append("DELETE FROM ").Append(table);
        return ExecAndCompact(Built());
    }

    /// <summary>
    /// IF EXISTS turns a missing table into a success, which lets BeginCreate call this before a
    /// first creation.
    /// </summary>
    public bool DropTable(string table)
    {
        Begin().Append("DROP TABLE IF EXISTS ").Append(table);
        return Exec(Built());
    }

    /// <summary>
    /// VACUUM rewrites the whole database to give back the space of deleted rows, so many deletions
    /// cost less inside one Transact, where this step is skipped.
    /// </summary>
    private bool ExecAndCompact(string sql)
    {
        bool deleted = Exec(sql);

        // SQLite refuses to compact inside a transaction.
        if (deleted && !inTransaction)
        {
            // The result is dropped: a failed compaction is logged, but the deletion still reports
            // true.
            Exec("VACUUM");
        }

        return deleted;
    }
}
