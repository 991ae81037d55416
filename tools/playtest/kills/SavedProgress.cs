using Glyphfall.Game;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Glyphfall.Playtest;

/// <summary>What another process has saved so far. What it has not written reads as no progress.</summary>
internal sealed record SavedProgress(
    int Level, int Coins, ArchiveUtility.NormalArchiveCache? Archive, IReadOnlyList<string> ExtraWords)
{
    public IReadOnlyList<string> Answers =>
        Archive?.level == Level - ConfigData.NORAML_GAME_START_ID + 1 ? Archive.findAnswer ?? [] : [];

    public static SavedProgress Read(string folder)
    {
        string player = Path.Combine(folder, DataMgr.PlayerFile);
        string? level = Query(player, "SELECT CurrentLevel FROM PlayerData");
        string? coins = Query(player, $"SELECT Count FROM PropLocalData WHERE Id = {ConfigData.GOLD_ID}");
        string? words = Query(player, "SELECT ExtraWord FROM PlayerData");
        string? archive = Query(
            Path.Combine(folder, Preferences.FileName),
            $"SELECT Value FROM Preferences WHERE Key = '{PrefsKey.NormalArchiveProgress}'");
        return new SavedProgress(
            level is null ? ConfigData.NORAML_GAME_START_ID : int.Parse(level),
            int.Parse(coins ?? "0"),
            Json.ReadOrNull<ArchiveUtility.NormalArchiveCache>(archive),
            (words ?? "").Split('|'));
    }

    public override string ToString() => $"level id {Level}, {Coins} coins and [{string.Join(' ', Answers)}]";

    /// <summary>
    /// What the saves of a game that has ended owe, by what earned it: rewards whose page was cut short, for the next
    /// launch to pay.
    /// </summary>
    public static IReadOnlyList<string> Owed(string folder)
    {
        const string Key = "OwedRewards";
        string? player = Query(
            Path.Combine(folder, DataMgr.PlayerFile),
            $"SELECT TextValue FROM PlayerPrefsData WHERE PrefsKey = '{Key}'",
            gameHasEnded: true);
        string? preferences = Query(
            Path.Combine(folder, Preferences.FileName),
            $"SELECT Value FROM Preferences WHERE Key = '{Key}'",
            gameHasEnded: true);
        return [.. new[] { player, preferences }
            .SelectMany(text => Json.ReadOrNull<OwedLedger>(text)?.Owed ?? [])
            .Select(entry => entry.For)];
    }

    private static string? Query(string file, string sql, bool gameHasEnded = false)
    {
        // Until its log exists the game is still setting the file up, and a reader would get in its way. A game that
        // quit has folded the log in and removed it.
        if (!File.Exists(gameHasEnded ? file : file + "-wal"))
        {
            return null;
        }

        Batteries_V2.Init();
        sqlite3_open_v2(file, out sqlite3 database, SQLITE_OPEN_READONLY, null);
        using (database)
        {
            int result = sqlite3_prepare_v2(database, sql, out sqlite3_stmt rows);
            using (rows)
            {
                return result == SQLITE_OK && sqlite3_step(rows) == SQLITE_ROW
                    ? sqlite3_column_text(rows, 0).utf8_to_string()
                    : null;
            }
        }
    }

    private sealed record OwedLedger(List<OwedReward>? Owed);
}
