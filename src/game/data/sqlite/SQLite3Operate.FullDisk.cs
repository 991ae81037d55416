using SQLitePCL;

namespace Glyphfall.Game;

// When the disk refuses a write, work goes on in a copy in memory until the file takes it back. Merely failing would
// have the game read stale flags and dates, and so repeat lessons and pay rewards twice.
public sealed partial class SQLite3Operate
{
    /// <summary>The statements of the open transaction, which a refused write takes down with it.</summary>
    private readonly List<(string Sql, object?[] Parameters)> uncommitted = [];

    /// <summary>The file's connection, while <see cref="Handle"/> is that of the copy.</summary>
    private sqlite3? refusingFile;

    /// <summary>Saves what the disk refused earlier, all of it or none. True when the file is up to date.</summary>
    public bool CatchUp()
    {
        // Inside a transaction nothing is saved until it ends, and a copy would save half of it.
        if (inTransaction)
        {
            return false;
        }

        if (refusingFile != null && Handle != null && SQLite3.Copy(Handle, refusingFile) == SQLite3Result.OK)
        {
            SQLite3.Close(Handle);
            (Handle, refusingFile) = (refusingFile, null);
        }

        return refusingFile == null;
    }

    // A file that has become read-only, or whose folder refuses the journal, is as good as a full disk.
    private static bool IsRefusal(SQLite3Result result) => result is SQLite3Result.Full or SQLite3Result.IOError
        or SQLite3Result.Busy or SQLite3Result.ReadOnly or SQLite3Result.CannotOpen or SQLite3Result.Perm;

    /// <summary>Changes to a copy of the file, brought to where the open transaction stood.</summary>
    private bool MoveToMemory()
    {
        if (refusingFile != null || Handle is not { } file)
        {
            return false;
        }

        if (SQLite3.InTransaction(file))
        {
            Run("ROLLBACK TRANSACTION;", []);
        }

        SQLite3.Open(":memory:", out sqlite3 copy, SQLite3OpenFlags.ReadWrite);
        if (SQLite3.Copy(file, copy) != SQLite3Result.OK)
        {
            SQLite3.Close(copy);
            return false;
        }

        (Handle, refusingFile) = (copy, file);
        return uncommitted.TrueForAll(done => Run(done.Sql, done.Parameters) == SQLite3Result.Done);
    }

    private void CloseRefusingFile()
    {
        if (!CatchUp())
        {
            Log.Error("The latest progress could not be saved.");
            SQLite3.Close(refusingFile!);
            refusingFile = null;
        }
    }
}
