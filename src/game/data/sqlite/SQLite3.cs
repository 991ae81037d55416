/*
 * Wraps SQLite's C functions thinly, casting result codes to enums and leaving callers to check
 * them. A statement goes through Prepare, binding, Step until it stops returning rows, and
 * Finalize; Reset allows another run with the same bindings. Parameters are numbered from 1 and
 * columns from 0. Copy does more: SQLite3Operate uses it to move to memory when the file refuses a
 * write, and back again.
 */
using SQLitePCL;
using static SQLitePCL.raw;

namespace Glyphfall.Game;

/// <summary>The native library's calls, with typed results. Text crosses the boundary as UTF-8.</summary>
public static class SQLite3
{
    /// <summary>
    /// Sets up the native library for the binding, which must happen before the first raw call; a
    /// static constructor runs before any static member is used.
    /// </summary>
    static SQLite3() => Batteries_V2.Init();

    public static SQLite3Result Initialize() => (SQLite3Result)sqlite3_initialize();

    public static SQLite3Result Shutdown() => (SQLite3Result)sqlite3_shutdown();

    /// <summary>
    /// SQLite takes this only before it is initialised or after Shutdown; otherwise it returns a
    /// misuse code.
    /// </summary>
    public static SQLite3Result Config(SQLite3ConfigOption option) => (SQLite3Result)sqlite3_config((int)option);

    public static int LibVersionNumber() => sqlite3_libversion_number();

    public static SQLite3Result SetDirectory(int kind, string path) =>
        (SQLite3Result)sqlite3_win32_set_directory(kind, path);

    public static SQLite3Result Open(string path, out sqlite3 db, SQLite3OpenFlags flags) =>
        (SQLite3Result)sqlite3_open_v2(path, out db, (int)flags, null);

    /// <summary>Closes now, or as soon as the last statement is finalised: the binding gives up the handle.</summary>
    public static SQLite3Result Close(sqlite3 db) => (SQLite3Result)sqlite3_close_v2(db);

    /// <summary>Replaces all of one database with another, in one transaction.</summary>
    public static SQLite3Result Copy(sqlite3 from, sqlite3 to)
    {
        using sqlite3_backup backup = sqlite3_backup_init(to, "main", from, "main");
        // A failed init leaves its error on the destination connection. The -1 copies all
        // remaining pages in one step.
        var result = (SQLite3Result)(backup.IsInvalid ? sqlite3_errcode(to) : sqlite3_backup_step(backup, -1));
        // A completed copy reports Done, which becomes OK so that callers have one success value
        // to test.
        return result == SQLite3Result.Done ? SQLite3Result.OK : result;
    }

    public static SQLite3Result EnableLoadExtension(sqlite3 db, bool enable) =>
        (SQLite3Result)sqlite3_enable_load_extension(db, enable ? 1 : 0);

    /// <summary>
    /// Zero turns waiting off, so a locked database reports Busy at once.
    /// </summary>
    public static SQLite3Result BusyTimeout(sqlite3 db, int milliseconds) =>
        (SQLite3Result)sqlite3_busy_timeout(db, milliseconds);

    /// <summary>
    /// Describes the latest call on this connection, so read it before making another.
    /// </summary>
    public static string GetErrmsg(sqlite3 db) => sqlite3_errmsg(db).utf8_to_string();

    public static int Changes(sqlite3 db) => sqlite3_changes(db);

    public static long LastInsertRowid(sqlite3 db) => sqlite3_last_insert_rowid(db);

    /// <summary>
    /// Autocommit is off only while a transaction is open. SQLite may roll back by itself after
    /// some errors, so the connection is the one to ask.
    /// </summary>
    public static bool InTransaction(sqlite3 db) => sqlite3_get_autocommit(db) == 0;

    public static SQLite3Result Prepare(sqlite3 db, string sql, out sqlite3_stmt statement) =>
        (SQLite3Result)sqlite3_prepare_v2(db, sql, out statement);

    public static SQLite3Result Step(sqlite3_stmt statement) => (SQLite3Result)sqlite3_step(statement);

    public static SQLite3Result Reset(sqlite3_stmt statement) => (SQLite3Result)sqlite3_reset(statement);

    public static SQLite3Result Finalize(sqlite3_stmt statement) => (SQLite3Result)sqlite3_finalize(statement);

    /// <summary>
    /// Returns 0 when the statement has no such parameter.
    /// </summary>
    public static int BindParameterIndex(sqlite3_stmt statement, string name) =>
        sqlite3_bind_parameter_index(statement, name);

    public static SQLite3Result BindNull(sqlite3_stmt statement, int index) =>
        (SQLite3Result)sqlite3_bind_null(statement, index);

    public static SQLite3Result BindInt(sqlite3_stmt statement, int index, int value) =>
        (SQLite3Result)sqlite3_bind_int(statement, index, value);

    public static SQLite3Result BindInt64(sqlite3_stmt statement, int index, long value) =>
        (SQLite3Result)sqlite3_bind_int64(statement, index, value);

    public static SQLite3Result BindDouble(sqlite3_stmt statement, int index, double value) =>
        (SQLite3Result)sqlite3_bind_double(statement, index, value);

    public static SQLite3Result BindText(sqlite3_stmt statement, int index, string value) =>
        (SQLite3Result)sqlite3_bind_text(statement, index, value);

    public static SQLite3Result BindBlob(sqlite3_stmt statement, int index, byte[] value) =>
        (SQLite3Result)sqlite3_bind_blob(statement, index, value);

    public static int ColumnCount(sqlite3_stmt statement) => sqlite3_column_count(statement);

    public static string ColumnName(sqlite3_stmt statement, int index) =>
        sqlite3_column_name(statement, index).utf8_to_string();

    /// <summary>
    /// Ask before reading the value, since a converting read can leave the type undefined.
    /// </summary>
    public static SQLite3DataType ColumnType(sqlite3_stmt statement, int index) =>
        (SQLite3DataType)sqlite3_column_type(statement, index);

    public static int ColumnBytes(sqlite3_stmt statement, int index) => sqlite3_column_bytes(statement, index);

    /// <summary>
    /// A null reads as 0, and a wider integer keeps only its lower 32 bits.
    /// </summary>
    public static int ColumnInt(sqlite3_stmt statement, int index) => sqlite3_column_int(statement, index);

    public static long ColumnInt64(sqlite3_stmt statement, int index) => sqlite3_column_int64(statement, index);

    public static double ColumnDouble(sqlite3_stmt statement, int index) => sqlite3_column_double(statement, index);

    /// <summary>A null column reads as the empty text.</summary>
    public static string ColumnText(sqlite3_stmt statement, int index) =>
        sqlite3_column_text(statement, index).utf8_to_string() ?? "";

    /// <summary>
    /// Copied because SQLite's memory is only valid until the statement moves on.
    /// </summary>
    public static byte[] ColumnBlob(sqlite3_stmt statement, int index) =>
        sqlite3_column_blob(statement, index).ToArray();
}
