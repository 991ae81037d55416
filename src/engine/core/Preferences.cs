using SQLitePCL;
using static SQLitePCL.raw;

namespace Glyphfall.Engine;

/// <summary>
/// A store of integers, floats and texts by key. A write is on disk when it returns; one that fails is logged and
/// waits in memory for <see cref="CatchUp"/>. A value of another type than the one asked for reads as missing.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "Preferences.db";

    /// <summary>
    /// Another program that reads a database, such as a backup, can lock it for a moment. Opening waits that out, since
    /// a failed read would look like an empty save. A write during play never waits.
    /// </summary>
    public const int OpeningPatienceMilliseconds = 2000;

    private const string Insert = "INSERT OR REPLACE INTO Preferences (Key, Value) VALUES (?, ?)";

    private readonly Dictionary<string, object> values = [];
    private readonly sqlite3 database;
    private readonly ILogSink log;
    private bool isBehind;
    private int depth;

    public Preferences(string path, ILogSink log)
    {
        this.log = log;
        Batteries_V2.Init();
        Check(sqlite3_open(path, out database));
        sqlite3_busy_timeout(database, OpeningPatienceMilliseconds);
        Check(sqlite3_exec(database, """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS Preferences (Key TEXT PRIMARY KEY NOT NULL, Value);
            """));
        ReadAll();
        sqlite3_busy_timeout(database, 0);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Store(key, (long)value);

    public void SetFloat(string key, float value) => Store(key, (double)value);

    public void SetString(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            Write("DELETE FROM Preferences WHERE Key = ?", key);
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Write("DELETE FROM Preferences");
    }

    /// <summary>
    /// Saves the writes of <paramref name="writes"/> in one commit, so that a crash keeps all of them or none. One that
    /// throws keeps none, in memory too. A call made inside another joins the outer one, and one of those that throws
    /// takes back only its own writes.
    /// </summary>
    public void Together(Action writes) => Together(() =>
    {
        writes();
        return true;
    });

    /// <inheritdoc cref="Together(Action)"/>
    /// <returns>What <paramref name="writes"/> returns.</returns>
    public T Together<T>(Func<T> writes)
    {
        int level = depth++;
        string savepoint = $"together{level}";
        bool began = !isBehind && Run(level == 0 ? "BEGIN" : $"SAVEPOINT {savepoint}");
        Dictionary<string, object> before = new(values);
        bool threw = true;
        try
        {
            T result = writes();
            threw = false;
            return result;
        }
        finally
        {
            depth--;
            if (threw)
            {
                Undo(before, began ? level == 0 ? "ROLLBACK" : $"ROLLBACK TO {savepoint}" : null);
            }

            if (level > 0)
            {
                // The savepoint goes whether its writes stay or not; the outermost call commits them.
                if (began)
                {
                    Run($"RELEASE {savepoint}");
                }
            }
            else if (!threw && began && (isBehind || !Run("COMMIT")))
            {
                // A write that failed inside leaves memory ahead; the catching up writes all of it together later.
                isBehind = true;
                Run("ROLLBACK");
            }
        }
    }

    /// <summary>Folds the write-ahead log into the main file.</summary>
    public void Flush() => Check(sqlite3_exec(database, "PRAGMA wal_checkpoint(TRUNCATE)"));

    /// <summary>Saves what the disk refused earlier, all of it or none. True when the file is up to date.</summary>
    public bool CatchUp()
    {
        // Inside a commit, nothing is saved until it ends.
        if (depth > 0)
        {
            return false;
        }

        if (!isBehind)
        {
            return true;
        }

        bool saved = Run("BEGIN")
            && Run("DELETE FROM Preferences")
            && values.All(entry => Run(Insert, entry.Key, entry.Value))
            && Run("COMMIT");
        if (sqlite3_get_autocommit(database) == 0)
        {
            Run("ROLLBACK");
        }

        isBehind = !saved;
        return saved;
    }

    public void Dispose()
    {
        CatchUp();
        isBehind = false;
        database.Dispose();
    }

    /// <summary>Puts memory back as it was before a call that threw, and the file with it.</summary>
    /// <param name="rollback">What takes the file back; null when the call had no transaction of its own.</param>
    private void Undo(Dictionary<string, object> before, string? rollback)
    {
        values.Clear();
        foreach ((string key, object value) in before)
        {
            values[key] = value;
        }

        // Without a transaction of its own the file can only be put right whole: catching up rewrites it.
        isBehind = isBehind || rollback is null || !Run(rollback);
    }

    private void Store(string key, object value)
    {
        values[key] = value;
        Write(Insert, key, value);
    }

    // After one failure nothing more is written alone, so that the file always holds a state that the game was in.
    private void Write(string sql, params ReadOnlySpan<object> arguments) =>
        isBehind = isBehind || !Run(sql, arguments);

    private void ReadAll()
    {
        using sqlite3_stmt? rows = Prepare("SELECT Key, Value FROM Preferences");
        while (rows is not null && sqlite3_step(rows) == SQLITE_ROW)
        {
            object? value = sqlite3_column_type(rows, 1) switch
            {
                SQLITE_INTEGER => (object)sqlite3_column_int64(rows, 1),
                SQLITE_FLOAT => sqlite3_column_double(rows, 1),
                SQLITE_TEXT => sqlite3_column_text(rows, 1).utf8_to_string(),
                _ => null,
            };
            if (value is not null)
            {
                values[sqlite3_column_text(rows, 0).utf8_to_string()] = value;
            }
        }
    }

    private bool Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using sqlite3_stmt? statement = Prepare(sql);
        if (statement is null)
        {
            return false;
        }

        for (int i = 0; i < arguments.Length; i++)
        {
            Check(arguments[i] switch
            {
                long integer => sqlite3_bind_int64(statement, i + 1, integer),
                double real => sqlite3_bind_double(statement, i + 1, real),
                var text => sqlite3_bind_text(statement, i + 1, (string)text),
            });
        }

        return Check(sqlite3_step(statement));
    }

    private sqlite3_stmt? Prepare(string sql) =>
        Check(sqlite3_prepare_v2(database, sql, out sqlite3_stmt statement)) ? statement : null;

    private bool Check(int result)
    {
        bool succeeded = result is SQLITE_OK or SQLITE_DONE;

        // Only the first failure is news: the retries would fill the log.
        if (!succeeded && !isBehind)
        {
            log.Write(LogLevel.Error, $"{FileName}: {sqlite3_errmsg(database).utf8_to_string()}");
        }

        return succeeded;
    }
}
