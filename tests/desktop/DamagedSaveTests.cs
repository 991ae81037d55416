/*
 * Damages, empties, locks or write-protects the game's save files between launches and checks what
 * the next launch makes of them. A test usually plays a little, ends the run with Quit or Kill,
 * changes files in the data folder and launches again. Two outcomes are told apart: a damaged save
 * moves to a name with ".damaged-N" and the player gets a notice, whereas a file that a cut-short
 * first launch left empty passes quietly. QuitLeavingLog ends the run itself, so it takes the
 * place of Quit.
 */
using System.Diagnostics;
using Glyphfall.Desktop;
using Glyphfall.Game;
using SQLitePCL;

namespace Glyphfall.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Besides placing damage past the first page, this is what a useful log must exceed: with
    /// pages of this size, one logged page takes 32 + 24 + 4096 = 4152 bytes.
    /// </summary>
    private const int PageSize = 4096;
    private const string Continue = $"{SaveNotice.NodeName}/Card/Continue";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the game that another
    /// has damaged.
    /// </summary>
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_launch_waits_for_another_program_to_let_go_of_the_save()
    {
        game.Frames();
        DataMgr.Player.CreditBalance(5, PropFrom.Item);
        game.Quit();
        var backup = new SQLite3Operate(Path.Combine(game.DataFolder, DataMgr.PlayerFile), SQLite3OpenFlags.ReadWrite);
        // With a write-ahead log, BEGIN EXCLUSIVE by itself still lets other connections read. The
        // locking mode, set before it, keeps them out until this connection closes.
        backup.CheckExists("PRAGMA locking_mode = EXCLUSIVE");
        Assert.True(backup.Exec("BEGIN EXCLUSIVE"));
        // The release has to come from another thread, started before the launch, because Launch
        // occupies this one: it meets the lock first and can only succeed by holding out for about
        // 100 ms.
        new Thread(() =>
        {
            Thread.Sleep(100);
            backup.Dispose();
        }).Start();

        game.Launch();
        game.Frames();

        // A new game's 200 and the 5 credited before the lock. A launch that took the locked
        // record for a damaged one would show 200.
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
        // Each kind breaks the file at a different depth. "header" shifts it all by the 21 bytes
        // of the text, so that it no longer begins as a database; "page" keeps a sound first page
        // and overwrites the rest; "cut short" keeps 4096 + 100 = 4196 bytes, fewer than the
        // header in the first page promises. The file must be longer than that, or the last range
        // throws.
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
    [InlineData(DataMgr.PlayerFile, "0 bytes")]
    [InlineData(DataMgr.PlayerFile, "0 bytes beside its log")]
    [InlineData(DataMgr.PlayerFile, "no tables")]
    [InlineData(Preferences.FileName, "0 bytes")]
    [InlineData(Preferences.FileName, "no tables")]
    [InlineData("both", "0 bytes")]
    [InlineData("both", "no tables")]
    public void A_save_emptied_after_the_game_had_saved_in_it_is_kept_aside_and_the_player_is_told(
        string emptied, string emptying)
    {
        game.SkipToLevel(3);
        DataMgr.Player.CreditBalance(7, PropFrom.Unknown);
        game.App.Preferences.SetInt("coins", 5);
        string[] names = emptied == "both" ? [DataMgr.PlayerFile, Preferences.FileName] : [emptied];
        string[] paths = Array.ConvertAll(names, name => Path.Combine(game.DataFolder, name));
        // Only this case leaves a log, and it names a single file, so paths[0] is the record.
        // QuitLeavingLog has then quit already, hence the Quit below is only for a null log.
        byte[]? log = emptying.EndsWith("beside its log") ? QuitLeavingLog(paths[0]) : null;
        if (log is null)
        {
            game.Quit();
        }

        Array.ForEach(paths, path => Empty(path, emptying));
        byte[][] bytes = Array.ConvertAll(paths, File.ReadAllBytes);
        // The notice joins the names in the order of the array: for "both" and 1 it must read
        // "Dynamic.db.damaged-1 and Preferences.db.damaged-1".
        string Told(int number) => string.Join(" and ", names.Select(name => $"{name}.damaged-{number}"));

        game.Launch();
        Assert.True(game.Exists(SaveNotice.NodeName));
        Assert.Equal(bytes, paths.Select(path => File.ReadAllBytes($"{path}.damaged-1")));
        if (log is not null)
        {
            Assert.Equal(log, File.ReadAllBytes($"{paths[0]}.damaged-1-wal"));
        }

        // Killed while the new file was being made, which leaves it empty again: that is no new damage, and the notice
        // that the kill cut short comes again.
        game.Kill();
        Array.ForEach(paths, path => File.WriteAllBytes(path, []));
        game.Launch();
        game.WaitUntil(() => game.Shows(Told(1)));
        game.TapWhenReady(Continue);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-2*"));
        // Only what was emptied starts over. With just the preferences emptied, the values are the
        // first level's id + 2, 200 + 7 = 207 and 0; with just the record emptied, the first id,
        // 200 and 5.
        bool recordKept = !names.Contains(DataMgr.PlayerFile), preferencesKept = !names.Contains(Preferences.FileName);
        Assert.Equal(
            (ConfigData.NORAML_GAME_START_ID + (recordKept ? 2 : 0), recordKept ? 207 : 200, preferencesKept ? 5 : 0),
            (DataMgr.Player.CurrentLevel, DataMgr.Player.GetBalance(), game.App.Preferences.GetInt("coins")));

        // Once the new file holds the game, emptying it is damage again.
        game.Quit();
        Array.ForEach(paths, path => File.WriteAllBytes(path, []));
        game.Launch();
        game.WaitUntil(() => game.Shows(Told(2)));
    }

    // The points that a kill can cut the launch at, in order, from noting the names that the files will take to the
    // notice on the screen. The first four the test makes from what the launch leaves after all of them.
    [Theory]
    [InlineData("noted")]
    [InlineData("index moved")]
    [InlineData("log moved")]
    [InlineData("moved")]
    [InlineData("set aside")]
    [InlineData("started")]
    [InlineData("shown")]
    public void A_notice_cut_short_by_a_kill_comes_at_the_next_launch_until_it_is_answered(string killed)
    {
        game.SkipToLevel(3);
        string path = Path.Combine(game.DataFolder, DataMgr.PlayerFile);
        byte[] log = QuitLeavingLog(path);
        // Emptied beside its log, the record has its last commits only in that log, so both must
        // be set aside under one number.
        File.WriteAllBytes(path, []);
        Dictionary<string, byte[]> before = ReadFolder(game.DataFolder);

        if (killed is "started" or "shown")
        {
            game.Launch();
            // For "started" the condition holds at once, so the kill comes without waiting for the
            // notice; for "shown" it comes after the notice is up.
            game.WaitUntil(() => killed == "started" || game.Shows("Dynamic.db.damaged-1"));
            game.Kill();
        }
        else
        {
            SaveCheck.SetDamagedFilesAside(game.DataFolder, game.Log);
            string[] moves = ["index moved", "log moved", "moved"];
            if (killed != "set aside")
            {
                // "noted" is not in the array, so IndexOf gives -1 and no move is replayed; "index
                // moved" gives 0 + 1 = 1, "log moved" 2 and "moved" 3. "set aside" does not come
                // here and keeps all that SetDamagedFilesAside did.
                UndoAfter(game.DataFolder, before, Array.IndexOf(moves, killed) + 1);
            }
        }

        game.Launch();
        game.WaitUntil(() => game.Shows("Dynamic.db.damaged-1"));
        Assert.Empty(File.ReadAllBytes($"{path}.damaged-1"));
        Assert.Equal(log, File.ReadAllBytes($"{path}.damaged-1-wal"));
        // The next launch has to finish the move already under way. A second number would mean
        // that it took the half-moved files for new damage.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-2*"));
        game.TapWhenReady(Continue);
        game.Frames();

        game.Kill();
        game.Launch();
        game.Frames();
        Assert.False(game.Exists(SaveNotice.NodeName));
    }

    [Fact]
    public void A_first_launch_cut_short_at_any_point_starts_quietly_the_next_time()
    {
        int[] frames = [0, 1, 2, 3, 4, 5, 6, 8, 10, 12, 15, 20, 25, 30, 40, 50, 60, 80, 100, 130, 160, 200, 300, 400];
        foreach (int count in frames)
        {
            using var first = new Driver();
            first.Frames(count);
            first.Kill();
            AssertStartsQuietly(first, $"after {count} frames");
        }

        // Inside the first frame, where the frames above cannot stop: the preferences are being made, or the record is.
        string[] states = ["preferences empty", "record empty", "record opening", "record without tables"];
        foreach (string state in states)
        {
            using var first = new Driver(LaunchOptions.Empty);
            string record = Path.Combine(first.DataFolder, DataMgr.PlayerFile);
            if (state == "preferences empty")
            {
                File.WriteAllBytes(Path.Combine(first.DataFolder, Preferences.FileName), []);
            }
            else
            {
                // With a start-up count stored and the record still empty, the folder looks as it
                // does when the kill falls while the record is being made, and that must not count
                // as damage.
                first.App.Preferences.SetInt(PrefsKey.START_UP_TIMES, 1);
                File.WriteAllBytes(record, []);
            }

            if (state == "record opening")
            {
                SQLite3Factory.OpenToWriteSpecialFile(record).Dispose();
            }
            else if (state == "record without tables")
            {
                using var database = new SQLite3Operate(record, SQLite3OpenFlags.ReadWrite);
                // Setting the version makes SQLite write the first page, so the file becomes a
                // valid database that has no tables.
                Assert.True(database.Exec("PRAGMA user_version = 1"));
            }

            first.Kill();
            first.Options = new LaunchOptions();
            AssertStartsQuietly(first, state);
        }
    }

    // A log that cannot be written makes the save as unusable as the database would, and may hold its last commits.
    [Theory]
    [InlineData(Preferences.FileName, false)]
    [InlineData(Preferences.FileName + "-wal", false)]
    [InlineData(Preferences.FileName + "-shm", false)]
    [InlineData(DataMgr.PlayerFile + "-wal", false)]
    [InlineData(DataMgr.PlayerFile + "-journal", false)]
    [InlineData(DataMgr.PlayerFile + "-journal", true)]
    public void A_save_file_that_cannot_be_written_is_refused_at_launch_and_kept(string name, bool withoutDatabase)
    {
        game.Frames();
        game.App.Preferences.SetInt("coins", 5);
        game.Quit();
        if (withoutDatabase)
        {
            File.Delete(Path.Combine(game.DataFolder, DataMgr.PlayerFile));
        }

        string path = Path.Combine(game.DataFolder, name);
        // A clean quit leaves no log or index behind, and those names are to be refused too, so an
        // empty file takes their place.
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path, []);
        }

        bool refused = MakeReadOnly(path, true);
        try
        {
            if (refused)
            {
                Assert.Contains(path, Assert.Throws<LaunchException>(game.Launch).Message);
                game.Kill();
            }
            else
            {
                // Root writes through the mode bits, and without the immutable flag the file really is writable.
                game.Launch();
                game.Kill();
            }
        }
        finally
        {
            // Without this the launch below would be refused again, and a file left immutable
            // could not be deleted, so it runs even after a failed assertion.
            MakeReadOnly(path, false);
        }

        game.Launch();
        game.Frames();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
        Assert.Equal(5, game.App.Preferences.GetInt("coins"));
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
            // "cut short" keeps 4196 bytes, "scrambled" keeps the length but zeroes the last page,
            // and "stale" falls to the last arm: longer by a page of zeros, and dated 1970 below.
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
            // Each launch puts a new record in place of the rubbish, so the second round damages a
            // different file and must be given the next free number.
            game.Relaunch();
        }

        Assert.Equal("first", File.ReadAllText($"{path}.damaged-1"));
        Assert.Equal("second", File.ReadAllText($"{path}.damaged-2"));
        Assert.Equal(5, game.App.Preferences.GetInt("coins"));
    }

    /// <summary>Quits, leaving the game's last commits to the file in its log, where a kill leaves them.</summary>
    private byte[] QuitLeavingLog(string path)
    {
        // The log goes into the database as the last connection closes, and that is this one, told not to.
        using (var other = new SQLite3Operate(path, SQLite3OpenFlags.ReadWrite))
        {
            int result = raw.sqlite3_db_config(other.Handle!, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            Assert.Equal(raw.SQLITE_OK, result);
            // SQLite opens a file only when it is first used. Without this read the connection
            // would have no hold on the log, the game's would count as the last to close, and its
            // commits would go into the database.
            Assert.True(other.CheckExists("SELECT 1 FROM sqlite_master"));
            game.Quit();
        }

        byte[] log = File.ReadAllBytes(path + "-wal");
        Assert.True(log.Length > PageSize, $"The log holds {log.Length} bytes.");
        return log;
    }

    private static Dictionary<string, byte[]> ReadFolder(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>
    /// Leaves the folder as a kill would after the launch's first moves of the record's files: the files that it wrote
    /// first stay, and the rest of what it did is undone.
    /// </summary>
    private static void UndoAfter(string folder, Dictionary<string, byte[]> before, int moves)
    {
        string record = Path.Combine(folder, DataMgr.PlayerFile);
        Array.ForEach(Directory.GetFiles(folder, $"{DataMgr.PlayerFile}.damaged-1*"), File.Delete);
        // Overwrites or brings back only what was there before; a file that the launch added under
        // another name is left alone.
        foreach ((string name, byte[] bytes) in before)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        // The log's index, the log, then the database, as they move.
        string[] suffixes = ["-shm", "-wal", ""];
        Assert.All(suffixes, suffix => Assert.True(File.Exists(record + suffix), record + suffix));
        foreach (string suffix in suffixes[..moves])
        {
            // The suffix stays last: "Dynamic.db-wal" becomes "Dynamic.db.damaged-1-wal".
            File.Move(record + suffix, $"{record}.damaged-1{suffix}");
        }
    }

    private static void Empty(string path, string emptying)
    {
        File.WriteAllBytes(path, []);
        if (emptying == "no tables")
        {
            using var database = new SQLite3Operate(path, SQLite3OpenFlags.ReadWrite);
            Assert.True(database.Exec("PRAGMA user_version = 1"));
        }
    }

    /// <summary>Whether the file now refuses to be written.</summary>
    private static bool MakeReadOnly(string path, bool readOnly)
    {
        // An immutable file takes no new mode, so the flag goes on last and comes off first.
        if (!readOnly)
        {
            Immutable(path, false);
        }

        new FileInfo(path).IsReadOnly = readOnly;
        if (readOnly)
        {
            Immutable(path, true);
        }

        try
        {
            // Asks the system by opening for writing, without changing anything, as the read-only
            // mark does not bind a privileged process. Only a denial counts as a refusal; another
            // failure, such as a missing file, reaches the test.
            File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    // Root writes through the mode bits. Where it cannot set the flag either, the file stays writable and plays on.
    private static void Immutable(string path, bool on)
    {
        if (Environment.IsPrivilegedProcess && File.Exists("/usr/bin/chattr"))
        {
            using var chattr = Process.Start("/usr/bin/chattr", [on ? "+i" : "-i", path]);
            // The flag has to be in force before the file is tried. The exit code goes unread: a
            // flag that did not take shows in the result of MakeReadOnly.
            chattr.WaitForExit();
        }
    }

    /// <summary>
    /// Quiet means both no notice and nothing set aside. The text names the case when an assertion
    /// fails, since one test runs many.
    /// </summary>
    private static void AssertStartsQuietly(Driver game, string after)
    {
        game.Launch();
        game.Frames();
        Assert.False(game.Exists(SaveNotice.NodeName), after);
        Assert.True(Directory.GetFiles(game.DataFolder, "*.damaged-*").Length == 0, after);
    }
}
