namespace Glyphfall.Game;

/// <summary>Opens the databases of the data folder, copying the read-only ones out of the package.</summary>
public static class SQLite3Factory
{
    /// <summary>
    /// Opens the copy of a packaged file. It is made when missing and, with <paramref name="needCheck"/>, made again
    /// when its digest is not the listed one.
    /// </summary>
    public static SQLite3Operate OpenToRead(string name, bool needCheck)
    {
        string package = App.Current.Host.PackageFolder;
        string path = DevicePath(name);
        try
        {
            if (!File.Exists(path)
                || (needCheck && SQLite3Version.Load(package)?.GetMD5byName(name) != MD5Utility.GetFileMD5(path)))
            {
                WholeFile.Write(path, File.ReadAllBytes(Path.Combine(package, name)));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An older copy still serves. Without one, the open below reports the failure.
        }

        return OpenToRead(path);
    }

    public static SQLite3Operate OpenToRead(string path) => new(path, SQLite3OpenFlags.ReadOnly);

    public static SQLite3Operate OpenToWrite(string name) => OpenToWriteSpecialFile(DevicePath(name));

    public static SQLite3Operate OpenToWriteSpecialFile(string path)
    {
        var database = new SQLite3Operate(path, SQLite3OpenFlags.ReadWrite | SQLite3OpenFlags.Create);
        if (database.Handle != null)
        {
            SQLite3.BusyTimeout(database.Handle, Preferences.OpeningPatienceMilliseconds);

            // With a write-ahead log a durable commit is one flush, short enough to fit inside a frame.
            database.CheckExists("PRAGMA journal_mode = WAL");
            database.Exec("PRAGMA synchronous = FULL");
            SQLite3.BusyTimeout(database.Handle, 0);
        }

        return database;
    }

    private static string DevicePath(string name) => Path.Combine(App.Current.Host.DataFolder, name);
}
