using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Writes a packaged database through the game's own mapper, so that the two cannot disagree.</summary>
public sealed class DatabaseWriter : IDisposable
{
    private readonly SQLite3Operate database;

    public DatabaseWriter(string path)
    {
        File.Delete(path);
        database = new SQLite3Operate(path, SQLite3OpenFlags.ReadWrite | SQLite3OpenFlags.Create);

        // A build that is cut short starts afresh, so waiting for the disk buys nothing.
        database.Exec("PRAGMA synchronous = OFF");
    }

    /// <summary>Creates the table of a row class and fills it in the order given.</summary>
    public void Write<T>(IEnumerable<T> rows) where T : SyncBase => Write(typeof(T), [.. rows]);

    public void Write(Type rowClass, IReadOnlyCollection<SyncBase> rows)
    {
        if (!database.CreateTable(rowClass, overwrite: false) || !database.InsertAll(rowClass, rows))
        {
            throw new InvalidOperationException($"Table {rowClass.Name} could not be written. Is a key repeated?");
        }
    }

    public void Dispose() => database.CloseDb();
}
