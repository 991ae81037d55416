using System.Text;
using Glyphfall.Game;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Glyphfall.Desktop;

/// <summary>Checks the databases before a launch: on a damaged one the game would play and save nothing.</summary>
public static class SaveCheck
{
    /// <summary>
    /// The key that each database gets once both hold the game. An emptied one is new only while the other lacks it:
    /// the first launch writes both files before it, so a launch cut short never leaves it beside an empty file.
    /// </summary>
    public const string SavedTogetherKey = "SavedTogether";

    /// <summary>The key's witness in the folder, which tells of the game when both files have been emptied.</summary>
    public const string SavedTogetherFile = "glyphfall.saved";

    /// <summary>The files set aside that the player has yet to be told of, a name a line.</summary>
    public const string UntoldFile = "glyphfall.untold";

    private const string TableQuery = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = ?";

    private static readonly Save[] Saves =
    [
        new(DataMgr.PlayerFile, nameof(PlayerData), nameof(PlayerPrefsData), "PrefsKey"),
        new(Preferences.FileName, "Preferences", "Preferences", "Key"),
    ];

    // The database itself moves last: a log left without it would be replayed into its successor.
    private static readonly string[] FileSuffixes = ["-shm", "-wal", "-journal", ""];

    /// <summary>
    /// Renames each damaged database, so that the game makes a new one, and returns the new names of all those that the
    /// player has yet to be told of. A database that is emptied, or has lost its table, is damaged when the other or
    /// the folder still says that both had been saved.
    /// </summary>
    /// <exception cref="LaunchException">A database or a log of one cannot be used, though it may be sound.</exception>
    public static IReadOnlyList<string> SetDamagedFilesAside(string folder, ILogSink log)
    {
        Batteries_V2.Init();

        // A log left without its database counts too: the database that the game makes beside it would use it.
        foreach (Save save in Saves)
        {
            RefuseUnwritableLogs(save.PathIn(folder));
        }

        // Both are looked at before either moves: whether an empty one is damaged depends on the other.
        Dictionary<Save, Found> found = Saves.Where(save => Path.Exists(save.PathIn(folder)))
            .ToDictionary(save => save, save => Inspect(save.PathIn(folder), save));
        string savedTogether = Path.Combine(folder, SavedTogetherFile);
        bool folderMarked = File.Exists(savedTogether);
        bool IsMarked(Save save) => found.TryGetValue(save, out Found state) && state.Marked;
        Save[] damaged = [.. found.Keys.Where(save => !found[save].Readable
            || (!found[save].HasTable && (folderMarked || IsMarked(Other(save)))))];

        // The new names are noted before anything moves, so that a kill on the way to the notice only puts it off.
        string[] noted = ReadUntold(folder);
        Dictionary<Save, string> asides = damaged.ToDictionary(save => save, save => NameAside(folder, save, noted));
        string[] untold = [.. noted.Where(name => File.Exists(Path.Combine(folder, name))).Union(asides.Values)];
        if (damaged.Length > 0)
        {
            WriteUntold(folder, untold, log);
        }

        foreach (Save save in damaged)
        {
            MoveAside(save.PathIn(folder), Path.Combine(folder, asides[save]));
            log.Write(LogLevel.Warning, $"{save.Name} is damaged. It is kept as {asides[save]}.");
        }

        // A file made afresh is empty for a moment, and a kill then must not pass for damage at the next launch.
        Save[] made = [.. Saves.Where(save => !found.ContainsKey(save) || damaged.Contains(save))];
        foreach (Save save in made)
        {
            if (IsMarked(Other(save)) && !damaged.Contains(Other(save)))
            {
                Unmark(Other(save).PathIn(folder), Other(save), log);
            }
        }

        if (made.Length > 0 && folderMarked)
        {
            Delete(savedTogether, log);
        }

        return untold;
    }

    /// <summary>Notes in the folder that both files hold the game. False when the disk refuses.</summary>
    public static bool MarkSavedTogether(string folder)
    {
        string path = Path.Combine(folder, SavedTogetherFile);
        try
        {
            if (!File.Exists(path))
            {
                using FileStream file = File.Create(path);
                file.Flush(flushToDisk: true);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Forgets the files set aside once the player has been told of them.</summary>
    public static void Told(string folder, ILogSink log) => Delete(Path.Combine(folder, UntoldFile), log);

    private static Save Other(Save save) => Saves[Saves[0] == save ? 1 : 0];

    private static Found Inspect(string path, Save save)
    {
        // Opening a database without pages drops its log, which may be all that is left of the save.
        if (new FileInfo(path).Length == 0)
        {
            RefuseUnwritable(path);
            return new Found(true, false, false);
        }

        int result = sqlite3_open_v2(path, out sqlite3 database, SQLITE_OPEN_READWRITE, null);
        using (database)
        {
            string? verdict = null;
            bool hasTable = false, marked = false;
            if (result == SQLITE_OK)
            {
                sqlite3_busy_timeout(database, Preferences.OpeningPatienceMilliseconds);

                // Looking must change nothing in a file that someone may want to repair.
                sqlite3_db_config(database, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
                result = sqlite3_db_readonly(database, "main") == 1
                    ? SQLITE_READONLY
                    : Ask(database, "PRAGMA integrity_check(1)", null, out verdict);
                if (result == SQLITE_ROW && verdict == "ok")
                {
                    int tables = Ask(database, TableQuery, save.Table, out _);
                    hasTable = tables == SQLITE_ROW;
                    marked = Ask(database, save.MarkerQuery, SavedTogetherKey, out _) == SQLITE_ROW;
                    result = tables == SQLITE_DONE ? SQLITE_ROW : tables;
                }
            }

            return result switch
            {
                SQLITE_ROW => new Found(verdict == "ok", hasTable, marked),
                SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR => new Found(false, false, false),
                _ => throw new LaunchException($"{path} cannot be used: {sqlite3_errstr(result).utf8_to_string()}."),
            };
        }
    }

    /// <summary>A log that cannot be written leaves the game unable to save, as a read-only database does.</summary>
    private static void RefuseUnwritableLogs(string path)
    {
        foreach (string file in FileSuffixes.Where(suffix => suffix != "").Select(suffix => path + suffix))
        {
            if (File.Exists(file))
            {
                RefuseUnwritable(file);
            }
        }
    }

    private static void RefuseUnwritable(string file)
    {
        try
        {
            File.OpenHandle(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            string reason = exception is UnauthorizedAccessException ? "it is read-only" : exception.Message;
            throw new LaunchException($"{file} cannot be used: {reason}.");
        }
    }

    /// <summary>Steps a query once, and gives its first column when it yields a row.</summary>
    private static int Ask(sqlite3 database, string sql, string? argument, out string? first)
    {
        first = null;
        int result = sqlite3_prepare_v2(database, sql, out sqlite3_stmt query);
        using (query)
        {
            if (result == SQLITE_OK && argument is not null)
            {
                result = sqlite3_bind_text(query, 1, argument);
            }

            result = result == SQLITE_OK ? sqlite3_step(query) : result;
            first = result == SQLITE_ROW ? sqlite3_column_text(query, 0).utf8_to_string() : null;
            return result;
        }
    }

    private static void Unmark(string path, Save save, ILogSink log)
    {
        int result = sqlite3_open_v2(path, out sqlite3 database, SQLITE_OPEN_READWRITE, null);
        using (database)
        {
            sqlite3_busy_timeout(database, Preferences.OpeningPatienceMilliseconds);
            result = result == SQLITE_OK ? Ask(database, save.UnmarkSql, SavedTogetherKey, out _) : result;
            if (result != SQLITE_DONE)
            {
                log.Write(LogLevel.Warning, $"{save.Name}: {sqlite3_errstr(result).utf8_to_string()}");
            }
        }
    }

    /// <summary>
    /// A name that nothing in the folder has yet, or the one noted for this file by a launch that was killed before the
    /// file had moved: the logs that did move then keep their database.
    /// </summary>
    private static string NameAside(string folder, Save save, string[] noted) =>
        noted.FirstOrDefault(name => name.StartsWith($"{save.Name}.damaged-", StringComparison.Ordinal)
            && !Path.Exists(Path.Combine(folder, name)))
        ?? Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{save.Name}.damaged-{number}")
            .First(name => !FileSuffixes.Any(suffix => Path.Exists(Path.Combine(folder, name + suffix))));

    private static void MoveAside(string path, string aside)
    {
        // A log already under the new name got there before a kill. The one beside the database now was made by
        // looking at it, and holds nothing of the save.
        foreach (string suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            if (!File.Exists(aside + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }
    }

    private static string[] ReadUntold(string folder)
    {
        string path = Path.Combine(folder, UntoldFile);
        try
        {
            return File.Exists(path)
                ? [.. File.ReadAllLines(path).Where(name => name.Length > 0 && Path.GetFileName(name) == name)]
                : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Replaces the list whole, so that a kill leaves either the old one or the new.</summary>
    private static void WriteUntold(string folder, string[] names, ILogSink log)
    {
        string path = Path.Combine(folder, UntoldFile), partial = path + ".part";
        try
        {
            using (FileStream file = File.Create(partial))
            {
                file.Write(Encoding.UTF8.GetBytes(string.Concat(names.Select(name => name + "\n"))));
                file.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The files are set aside all the same, and this launch tells of them.
            log.Write(LogLevel.Warning, $"{path}: {exception.Message}");
        }
    }

    private static void Delete(string path, ILogSink log)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"{path}: {exception.Message}");
        }
    }

    /// <summary>A database of the player's: the table without which the game starts it afresh, and its keys.</summary>
    private sealed record Save(string Name, string Table, string KeyTable, string KeyColumn)
    {
        public string MarkerQuery => $"SELECT 1 FROM {KeyTable} WHERE {KeyColumn} = ?";

        public string UnmarkSql => $"DELETE FROM {KeyTable} WHERE {KeyColumn} = ?";

        public string PathIn(string folder) => Path.Combine(folder, Name);
    }

    private readonly record struct Found(bool Readable, bool HasTable, bool Marked);
}
