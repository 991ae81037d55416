/*
 * Plays the game through a driver while its saves cannot be written, then checks what the player
 * is told and what a restarted game finds. The full disk is imitated in three ways: a rival
 * connection's write lock, a limit on database pages, and a directory in the way of the probe
 * file. The tests of saves restart the game before their last checks, because the running game
 * answers from memory even when nothing has reached the disk.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;
using SQLitePCL;

namespace Glyphfall.Tests;

public sealed class FullDiskTests : IDisposable
{
    private const string Continue = $"{SaveNotice.NodeName}/Card/Continue";

    private readonly Driver game = new() { FrameRate = 20 };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refused_saves_are_reported_once_and_made_good_when_the_disk_relents(bool relents)
    {
        game.StartLevel(2);
        int level = DataMgr.Player.CurrentLevel;

        // Another writer's lock refuses every write as a full disk does, and needs no privileges.
        using SQLite3Operate record = Lock(DataMgr.PlayerFile), preferences = Lock(Preferences.FileName);
        game.SwipeAnswer();
        game.TapWhenReady(Continue);
        game.WinLevel();
        game.NextLevel();
        string answer = game.SwipeAnswer();
        DataMgr.Instance.SetInt("flag", 1);
        game.Wait(2 * SaveGuard.RetrySeconds);
        Assert.False(game.Exists(SaveNotice.NodeName));
        Assert.Equal(1, DataMgr.Instance.GetInt("flag", 0));

        if (relents)
        {
            // Frees both files and leaves two retry intervals for the held-back writes, so they
            // must reach the disk before Kill.
            Array.ForEach([record, preferences], rival => rival.CloseDb());
            game.Wait(2 * SaveGuard.RetrySeconds);
        }

        game.Kill();
        // After a relenting disk this closes the rivals a second time, so CloseDb must bear
        // repetition. Otherwise the files come free only after Kill, too late for the running game
        // to save.
        Array.ForEach([record, preferences], rival => rival.CloseDb());
        game.Launch();
        game.StartLevel();

        Assert.Equal(relents ? level + 1 : level, DataMgr.Player.CurrentLevel);
        Assert.Equal(relents, DataMgr.Instance.GetBool("flag", false));
        Assert.Equal(relents, game.Board.AnswerList.Count < game.Board.GameLevelData.MapData.Words.Count);
        Assert.NotEqual(answer, game.Board.NextAnswer?.Answer);
    }

    [Fact]
    public void A_transaction_that_fills_the_disk_half_way_is_saved_whole_at_the_latest_on_quitting()
    {
        game.Frames();
        SQLite3Operate record = DataMgr.Instance.LocalSQLite3Operate;
        string tooLong = new('x', 100_000);
        // SQLite lifts a limit below the present size to that size, so the file keeps its pages
        // but cannot grow. The 100,000 characters need new pages and make the transaction fail.
        record.CheckExists("PRAGMA max_page_count = 1");
        sqlite3 file = record.Handle!;

        Assert.True(record.Transact(() =>
        {
            DataMgr.Player.CreditBalance(7, PropFrom.Unknown);
            DataMgr.Instance.SetString("long", tooLong);
        }));
        Assert.False(record.CatchUp());
        raw.sqlite3_exec(file, "PRAGMA max_page_count = 100000");
        game.Relaunch();
        game.Frames();

        Assert.Equal((207, tooLong), (DataMgr.Player.GetBalance(), DataMgr.Instance.GetString("long", "")));
    }

    [Fact]
    public void Without_room_the_game_says_so_touches_nothing_and_starts_when_there_is_some()
    {
        game.Quit();
        string[] before = Directory.GetFiles(game.DataFolder);
        // A directory under the probe's name keeps the probe file from being created. GetFiles
        // lists no directories, so the comparison with the earlier listing is undisturbed.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, DataFolder.ProbeName));

        game.Launch();
        game.Wait(2 * SaveGuard.RetrySeconds);
        game.Background(60);
        Assert.True(game.Shows("The disk is full"));
        Assert.Equal(before, Directory.GetFiles(game.DataFolder));

        obstacle.Delete();
        game.StartLevel();
        Assert.False(game.Exists(SaveNotice.NodeName));
    }

    private SQLite3Operate Lock(string name) => RivalWriter.Lock(game.DataFolder, name);
}
