using Glyphfall.Game;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Glyphfall.Desktop;

/// <summary>Checks the databases before a launch: on a damaged one the game would play and save nothing.</summary>
public static class SaveCheck
{
    private static readonly string[] Databases = [DataMgr.PlayerFile, Preferences.FileName];

    // The database itself moves last: a log left without it would be replayed into its successor.
    private static readonly string[] FileSuffixes = ["-shm", "-wal", "-journal", ""];

    /// <summary>Renames each damaged database, so that the game makes a new one, and returns the new names.</summary>
    /// <exception cref="LaunchException">A database cannot be used, though it may be sound.</exception>
    public static IReadOnlyList<string> SetDamagedFilesAside(string folder, ILogSink log)
    {
        Batteries_V2.Init();
        List<string> newNames = [];
        IEnumerable<string> present = Databases.Select(name => Path.Combine(folder, name)).Where(Path.Exists);
        foreach (string path in present.Where(IsDamaged))
        {
            newNames.Add(Path.GetFileName(MoveAside(path)));
            log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged. It is kept as {newNames[^1]}.");
        }

        return newNames;
    }

    private static bool IsDamaged(string path)
    {
        int result = sqlite3_open_v2(path, out sqlite3 database, SQLITE_OPEN_READWRITE, null);
        using (database)
        {
            string? verdict = null;
            if (result == SQLITE_OK)
            {
                sqlite3_busy_timeout(database, Preferences.OpeningPatienceMilliseconds);

                // Looking must change nothing in a file that someone may want to repair.
                sqlite3_db_config(database, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
                result = sqlite3_db_readonly(database, "main") == 1 ? SQLITE_READONLY : Examine(database, out verdict);
            }

            return result switch
            {
                SQLITE_ROW => verdict != "ok",
                SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR => true,
                _ => throw new LaunchException($"{path} cannot be used: {sqlite3_errstr(result).utf8_to_string()}."),
            };
        }
    }

    private static int Examine(sqlite3 database, out string? verdict)
    {
        int result = sqlite3_prepare_v2(database, "PRAGMA integrity_check(1)", out sqlite3_stmt check);
        using (check)
        {
            result = result == SQLITE_OK ? sqlite3_step(check) : result;
            verdict = result == SQLITE_ROW ? sqlite3_column_text(check, 0).utf8_to_string() : null;
            return result;
        }
    }

    private static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !FileSuffixes.Any(suffix => Path.Exists(candidate + suffix)));
        foreach (string suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix);
        }

        return aside;
    }
}
