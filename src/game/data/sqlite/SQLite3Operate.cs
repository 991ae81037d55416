using System.Diagnostics.CodeAnalysis;
using System.Text;
using SQLitePCL;

namespace Glyphfall.Game;

/// <summary>
/// One open database. A failing statement is logged and reported as false or null; only wrong arguments throw.
/// Values are always quoted or bound. Table names, column names and conditions are trusted, so they must come from
/// the code.
/// </summary>
public sealed partial class SQLite3Operate : IDisposable
{
    private bool inTransaction;
    private bool transactionFailed;
    private int nesting;

    public SQLite3Operate(string path, SQLite3OpenFlags flags)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (SQLite3.Open(path, out sqlite3 handle, flags) == SQLite3Result.OK)
        {
            Handle = handle;
            return;
        }

        Log.Error(SQLite3.GetErrmsg(handle));
        SQLite3.Close(handle);
        Log.Error("Database failed to open.");
    }

    /// <summary>The native connection; null when it is closed or never opened.</summary>
    public sqlite3? Handle { get; private set; }

    private string ErrorMessage => Handle == null ? "the database is not open" : SQLite3.GetErrmsg(Handle);

    public static int GetUtf8ByteCount(string text) => Encoding.UTF8.GetByteCount(text);

    /// <summary>"(?,?,?)" for three parameters; the empty text for none.</summary>
    public static string GetParameterTokens(int count) =>
        count == 0 ? "" : $"({string.Join(',', Enumerable.Repeat('?', count))})";

    /// <summary>Runs a statement that yields no rows, binding the parameters to its question marks in order.</summary>
    public bool Exec(string sql, params ReadOnlySpan<object?> parameters)
    {
        // SQLite may have rolled a failed transaction back already; the rest of it must not then save piecemeal.
        if (transactionFailed)
        {
            return false;
        }

        SQLite3Result result = Run(sql, parameters);
        if (IsRefusal(result) && MoveToMemory())
        {
            result = Run(sql, parameters);
        }

        if (inTransaction)
        {
            uncommitted.Add((sql, parameters.ToArray()));
        }

        return Track(result == SQLite3Result.Done);
    }

    /// <summary>Prepares a statement, which the caller disposes.</summary>
    public bool ExecuteQuery(string sql, [NotNullWhen(true)] out sqlite3_stmt? statement)
    {
        statement = null;
        if (Handle != null && SQLite3.Prepare(Handle, sql, out statement) == SQLite3Result.OK)
        {
            return true;
        }

        LogFailure(sql);
        statement?.Dispose();
        statement = null;
        return false;
    }

    /// <summary>Whether the statement yields a row.</summary>
    public bool CheckExists(string sql)
    {
        using sqlite3_stmt? statement = Prepare(sql);
        if (statement == null)
        {
            return false;
        }

        SQLite3Result result = SQLite3.Step(statement);
        if (result is not (SQLite3Result.Row or SQLite3Result.Done))
        {
            Log.Error(ErrorMessage);
        }

        return result == SQLite3Result.Row;
    }

    /// <summary>
    /// Saves all the writes of <paramref name="work"/>, or none when one fails or it throws. A call made inside
    /// another joins the outer transaction, and one of those that throws takes back only its own writes.
    /// </summary>
    public bool Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    }, out _);

    /// <inheritdoc cref="Transact(Action)"/>
    /// <param name="result">What <paramref name="work"/> returned.</param>
    public bool Transact<T>(Func<T> work, out T result)
    {
        if (inTransaction)
        {
            string savepoint = $"nested{++nesting}";
            Exec($"SAVEPOINT {savepoint};");
            try
            {
                result = work();
            }
            catch
            {
                Exec($"ROLLBACK TO {savepoint};");
                throw;
            }
            finally
            {
                Exec($"RELEASE {savepoint};");
                nesting--;
            }

            return !transactionFailed;
        }

        inTransaction = true;
        try
        {
            Exec("BEGIN TRANSACTION;");
            result = work();
            return Exec("COMMIT TRANSACTION;");
        }
        finally
        {
            inTransaction = transactionFailed = false;
            uncommitted.Clear();
            if (Handle != null && SQLite3.InTransaction(Handle))
            {
                Exec("ROLLBACK TRANSACTION;");
            }
        }
    }

    public void CloseDb()
    {
        CloseRefusingFile();
        if (Handle != null && SQLite3.Close(Handle) is var result and not SQLite3Result.OK)
        {
            Log.Error($"{result}\n{ErrorMessage}");
        }

        Handle = null;
    }

    public void Dispose() => CloseDb();

    private sqlite3_stmt? Prepare(string sql) => ExecuteQuery(sql, out sqlite3_stmt? statement) ? statement : null;

    private SQLite3Result Run(string sql, ReadOnlySpan<object?> parameters)
    {
        using sqlite3_stmt? statement = Prepare(sql);
        if (statement == null || !Bind(statement, parameters))
        {
            return SQLite3Result.Error;
        }

        SQLite3Result result = SQLite3.Step(statement);
        if (result != SQLite3Result.Done)
        {
            LogFailure(sql);
        }

        return result;
    }

    private bool Bind(sqlite3_stmt statement, ReadOnlySpan<object?> values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (ColumnValues.Bind(statement, i + 1, values[i]) != SQLite3Result.OK)
            {
                Log.Error(ErrorMessage);
                return false;
            }
        }

        return true;
    }

    /// <summary>Passes a write's result on, dooming the open transaction when it failed.</summary>
    private bool Track(bool written)
    {
        transactionFailed |= inTransaction && !written;
        return written;
    }

    private void LogFailure(string sql) => Log.Error($"{sql}\nError: {ErrorMessage}");
}
