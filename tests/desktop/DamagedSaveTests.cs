using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_launch_waits_for_another_program_to_let_go_of_the_save()
    {
        game.Frames();
        DataMgr.Player.CreditBalance(5, PropFrom.Item);
        game.Quit();
        var backup = new SQLite3Operate(Path.Combine(game.DataFolder, DataMgr.PlayerFile), SQLite3OpenFlags.ReadWrite);
        backup.CheckExists("PRAGMA locking_mode = EXCLUSIVE");
        Assert.True(backup.Exec("BEGIN EXCLUSIVE"));
        new Thread(() =>
        {
            Thread.Sleep(100);
            backup.Dispose();
        }).Start();

        game.Launch();
        game.Frames();

        Assert.Equal(205, DataMgr.Player.GetBalance());
    }

    [Theory]
    [InlineData("header")]
    [InlineData("page")]
    [InlineData("cut short")]
    public void A_damaged_database_is_kept_aside_the_player_is_told_and_saving_works_again(string damage)
    {
        game.App.Preferences.SetInt("coins", 5);
        game.Quit();
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        byte[] bytes = File.ReadAllBytes(path);
        byte[] damaged = damage switch
        {
            "header" => [.. "not a database at all"u8, .. bytes],
            "page" => [.. bytes[..PageSize], .. bytes[PageSize..].Select(_ => (byte)0xAB)],
            _ => bytes[..(PageSize + 100)],
        };
        File.WriteAllBytes(path, damaged);

        game.Launch();

        Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged-1"));
        game.WaitUntil(() => game.Shows("Preferences.db.damaged-1"));
        game.Wait(1);
        game.TapText("Continue");
        game.WaitUntilGone(SaveNotice.NodeName);

        game.App.Preferences.SetInt("coins", 7);
        game.Relaunch();
        Assert.Equal(7, game.App.Preferences.GetInt("coins"));
        Assert.False(game.Exists(SaveNotice.NodeName));
    }

    [Fact]
    public void With_a_damaged_record_the_game_starts_afresh_says_so_and_saves()
    {
        using var played = new Driver();
        played.Quit();
        File.WriteAllText(Path.Combine(played.DataFolder, DataMgr.PlayerFile), "not a database at all");

        played.Launch();

        played.WaitUntil(() => played.Shows("Dynamic.db.damaged-1"));
        DataMgr.Player.CreditBalance(7, PropFrom.Unknown);
        played.Relaunch();
        played.Frames();
        Assert.Equal(207, DataMgr.Player.GetBalance());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("scrambled")]
    [InlineData("stale")]
    public void Unfit_copies_of_the_packaged_databases_are_made_again(string damage)
    {
        game.Frames();
        game.Quit();
        string[] names = [DataMgr.ConfigFile, DataMgr.LexiconFile, DataMgr.LevelFile];
        byte[][] sound = Array.ConvertAll(names, name => File.ReadAllBytes(Path.Combine(game.DataFolder, name)));
        for (int i = 0; i < names.Length; i++)
        {
            string path = Path.Combine(game.DataFolder, names[i]);
            File.WriteAllBytes(path, damage switch
            {
                "empty" => [],
                "cut short" => sound[i][..(PageSize + 100)],
                "scrambled" => [.. sound[i][..^PageSize], .. new byte[PageSize]],
                _ => [.. sound[i], .. new byte[PageSize]],
            });
            if (damage == "stale")
            {
                File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
            }
        }

        game.Launch();
        game.StartLevel();

        Assert.Equal(sound, names.Select(name => File.ReadAllBytes(Path.Combine(game.DataFolder, name))));
    }

    [Fact]
    public void Later_damage_overwrites_no_earlier_file_and_spares_the_sound_database()
    {
        game.App.Preferences.SetInt("coins", 5);
        string path = Path.Combine(game.DataFolder, DataMgr.PlayerFile);

        foreach (string rubbish in new[] { "first", "second" })
        {
            File.WriteAllText(path, rubbish);
            game.Relaunch();
        }

        Assert.Equal("first", File.ReadAllText($"{path}.damaged-1"));
        Assert.Equal("second", File.ReadAllText($"{path}.damaged-2"));
        Assert.Equal(5, game.App.Preferences.GetInt("coins"));
    }
}
