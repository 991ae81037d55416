/*
 * Creates tables from row classes and saves, updates and deletes their rows. Describe supplies the
 * class's columns in order, and that order must match the table's, because inserts name no
 * columns. Single-row writes put literals into the SQL and run through Exec, while InsertAll
 * prepares one statement in a transaction and binds each row to it. Updates and deletions find
 * their row by the current value of column 0.
 */
using System.Reflection;
using SQLitePCL;

namespace Glyphfall.Game;

// Writing row objects. The table is named after the class, and column 0 is the key.
public sealed partial class SQLite3Operate
{
    /// <summary>
    /// The default drops an existing table together with its rows; pass false to keep them.
    /// </summary>
    public bool CreateTable<T>(bool overwrite = true) where T : SyncBase => CreateTable(typeof(T), overwrite);

    public bool CreateTable(Type rowClass, bool overwrite)
    {
        SyncProperty table = Describe(rowClass);
        BeginCreate(table.ClassName, overwrite).Append('(');
        for (int i = 0; i < table.InfosLength; i++)
        {
            PropertyInfo column = table.Infos[i];
            // No space is added between the parts, so the type word and the constraint must bring
            // their own. A property without the attribute appends nothing.
            AppendItem(i).Append(column.Name).Append(ColumnValues.TypeWord(column.PropertyType))
                .Append(column.GetCustomAttribute<SQLite3ConstraintAttribute>()?.Constraint);
        }

        stringBuilder.Append(')');
        return Exec(Built());
    }

    public bool InsertT<T>(T row) where T : SyncBase => Insert(typeof(T).Name, ValuesOf(row, Describe(typeof(T))));

    /// <summary>Inserts all the rows or none.</summary>
    public bool InsertAllT<T>(IReadOnlyCollection<T>? rows) where T : SyncBase => InsertAll(typeof(T), rows);

    /// <summary>
    /// Null gives false, and an empty collection gives true without a transaction. InsertEach steps
    /// its statement outside Exec, so Track must report a failure; otherwise the commit would save
    /// the rows before the failing one. Inside an outer Transact, such a failure dooms the outer
    /// transaction too.
    /// </summary>
    public bool InsertAll(Type rowClass, IReadOnlyCollection<SyncBase>? rows) =>
        rows != null && (rows.Count == 0 || Transact(() => Track(InsertEach(Describe(rowClass), rows))));

    public bool UpdateT<T>(T row) where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(row);
        SyncProperty table = Describe(typeof(T));

        // A row that is only a key has nothing to update.
        if (table.InfosLength == 1)
        {
            return true;
        }

        Begin().Append("UPDATE ").Append(table.ClassName).Append(" SET ");
        // Starts at 1 because the key belongs in the WHERE clause, and i - 1 keeps the first item
        // free of a separator: columns Id, A, B give SET A = …, B = … WHERE Id = ….
        for (int i = 1; i < table.InfosLength; i++)
        {
            AppendItem(i - 1);
            AppendEquation(table.Infos[i].Name, row.GetColumn(i));
        }

        stringBuilder.Append(" WHERE ");
        AppendEquation(table.KeyName, row.GetColumn(0));
        return Exec(Built());
    }

    /// <summary>Saves one column of the row.</summary>
    public bool UpdateTByKeyValue<T>(int position, T row) where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(row);
        SyncProperty table = Describe(typeof(T));
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(position, table.InfosLength);
        string column = table.Infos[position].Name;
        return Update(table.ClassName, column, row.GetColumn(position), table.KeyName, row.GetColumn(0));
    }

    public void UpdateOrInsert<T>(T row) where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(row);
        // UpdateT reports true even when no row has the key, so existence has to be asked first.
        if (ValueExists(row, 0))
        {
            UpdateT(row);
        }
        else
        {
            InsertT(row);
        }
    }

    public bool DeleteT<T>(T? row) where T : SyncBase =>
        row != null && Delete(typeof(T).Name, Describe(typeof(T)).KeyName, row.GetColumn(0));

    public bool DeleteAllT<T>() where T : SyncBase => DeleteAll(typeof(T).Name);

    public bool DropTable<T>() where T : SyncBase => DropTable(typeof(T).Name);

    private static SyncProperty Describe(Type rowClass) => SyncFactory.Require(rowClass).SyncProperty;

    private static object?[] ValuesOf(SyncBase row, SyncProperty table)
    {
        object?[] values = new object?[table.InfosLength];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = row.GetColumn(i);
        }

        return values;
    }

    private bool InsertEach(SyncProperty table, IEnumerable<SyncBase> rows)
    {
        Begin().Append("INSERT INTO ").Append(table.ClassName).Append(" VALUES")
            .Append(GetParameterTokens(table.InfosLength));
        string sql = Built();
        using sqlite3_stmt? statement = transactionFailed ? null : Prepare(sql);
        if (statement == null)
        {
            return false;
        }

        foreach (SyncBase row in rows)
        {
            object?[] values = ValuesOf(row, table);
            if (!Bind(statement, values))
            {
                return false;
            }

            if (SQLite3.Step(statement) is var result and not (SQLite3Result.OK or SQLite3Result.Done))
            {
                Log.Error($"{result}\n{ErrorMessage}");
                return false;
            }

            // Exec records its own statements, but this path bypasses it. ValuesOf makes a new
            // array for each row, so the recorded entries stay distinct.
            uncommitted.Add((sql, values));
            // SQLite refuses to bind to a stepped statement until it is reset, so the next row
            // depends on this.
            SQLite3.Reset(statement);
        }

        return true;
    }
}
