using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Another program's write lock, which refuses every write as a full disk does, and needs no privileges.</summary>
internal static class RivalWriter
{
    public static SQLite3Operate Lock(string dataFolder, string name)
    {
        var rival = new SQLite3Operate(Path.Combine(dataFolder, name), SQLite3OpenFlags.ReadWrite);
        Assert.True(rival.Exec("BEGIN IMMEDIATE"));
        return rival;
    }
}
