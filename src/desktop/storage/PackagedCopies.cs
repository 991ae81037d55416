using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>The read-only databases that the game copies from its package into the data folder.</summary>
internal static class PackagedCopies
{
    // The game checks the configuration against a digest, but copies these only when they are missing.
    private static readonly string[] Unchecked = [DataMgr.LexiconFile, DataMgr.LevelFile];

    /// <summary>The most that the next launch may have to copy, in bytes.</summary>
    public static long RoomNeeded(string folder, string package) => Unchecked
        .Where(name => !LooksCurrent(folder, package, name))
        .Append(DataMgr.ConfigFile)
        .Select(name => new FileInfo(Path.Combine(package, name)))
        .Sum(source => source.Exists ? source.Length : 0);

    /// <summary>Removes each copy that is damaged or left by an earlier version. The game makes it again.</summary>
    public static void RemoveUnfit(string folder, string package, ILogSink log)
    {
        foreach (string name in Unchecked)
        {
            (string copy, string source) = (Path.Combine(folder, name), Path.Combine(package, name));
            if (File.Exists(copy) && File.Exists(source) && !HaveSameBytes(copy, source) && IsUnfit(copy, source))
            {
                File.Delete(copy);
                log.Write(LogLevel.Info, $"{name} is damaged or out of date, and will be copied again.");
            }
        }
    }

    private static bool IsUnfit(string copy, string source)
    {
        if (File.GetLastWriteTimeUtc(copy) < File.GetLastWriteTimeUtc(source))
        {
            return true;
        }

        // Each file is named after its one table.
        using SQLite3Operate database = SQLite3Factory.OpenToRead(copy);
        return !database.CheckExists($"SELECT * FROM {Path.GetFileNameWithoutExtension(copy)}")
            || !database.CheckExists("SELECT * FROM pragma_integrity_check WHERE integrity_check = 'ok'");
    }

    private static bool LooksCurrent(string folder, string package, string name) =>
        new FileInfo(Path.Combine(folder, name)) is { Exists: true } copy
        && new FileInfo(Path.Combine(package, name)) is { Exists: true } source
        && copy.Length == source.Length;

    private static bool HaveSameBytes(string first, string second)
    {
        const int BlockSize = 1 << 16;
        using FileStream one = File.OpenRead(first), other = File.OpenRead(second);
        Span<byte> ours = new byte[BlockSize], theirs = new byte[BlockSize];
        while (one.Length == other.Length)
        {
            int count = one.Read(ours);
            other.ReadExactly(theirs[..count]);
            if (count == 0 || !ours[..count].SequenceEqual(theirs[..count]))
            {
                return count == 0;
            }
        }

        return false;
    }
}
