/*
 * Checks what the data manager writes on a first launch, how it repairs incomplete saves, and how
 * it reads keys, texts and constants. Launch restarts the application on the same files, so
 * whatever is read after it has survived a restart. EditSave prepares a damaged or old save before
 * the first Launch, and Rows reads a table back as plain text, past the typed classes.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class DataMgrTests : DataTest
{
    [Fact]
    public void A_first_launch_writes_exactly_the_first_run_rows()
    {
        Launch();

        Assert.Equal(
            [
                "GuideLevelsActive,1,", "WordLocalMapData,0,", "WordLocalLevelData,0,",
                $"InstallApkTime,0,{Time.LocalNow:yyyy-MM-dd HH:mm:ss}",
            ],
            Rows("PlayerPrefsData"));
        Assert.Equal(["0,40000,1,0,,,0"], Rows("PlayerData"));
        Assert.Equal(["10010,200"], Rows("PropLocalData"));
        Assert.All(
            ["LevelLocalData", "DiscountLocalData", "PlayerPayData", "PlayerLoginData"],
            table => Assert.Empty(Rows(table)));
        Assert.Equal(["wal"], Rows("pragma_journal_mode"));
        // In SQLite 2 stands for FULL, which in WAL mode syncs the log at each commit.
        Assert.Equal(["2"], Rows("pragma_synchronous"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_first_run_that_fails_at_its_last_table_leaves_nothing_and_runs_again()
    {
        // A view holding the table's name makes the creation of that table fail. PlayerData must
        // then be missing too, which shows that the first run is one transaction.
        EditSave("CREATE VIEW DiscountLocalData AS SELECT 1");
        Launch();
        Assert.False(Local.TableExists<PlayerData>());

        Local.Exec("DROP VIEW DiscountLocalData");
        Launch();

        Assert.Equal(["0,40000,1,0,,,0"], Rows("PlayerData"));
    }

    [Fact]
    public void A_lost_player_row_is_made_again_and_the_other_tables_are_kept()
    {
        Launch();
        // A first run gives 200, so the balance becomes 255. A launch that rebuilt this table as
        // well would put it back to 200.
        Player.CreditBalance(55, PropFrom.Chapter);
        Data.SetInt("Streak", 3);
        Data.SetBool(PrefsKey.FINISH_ALL_LEVELS, true);
        Local.Exec("DELETE FROM PlayerData");

        Launch();

        Assert.Equal(["0,40000,1,0,,,0"], Rows("PlayerData"));
        Assert.Equal((255, 3), (Player.GetBalance(), Data.GetInt("Streak", 0)));
    }

    [Fact]
    public void An_old_record_gains_its_missing_column_and_tables()
    {
        // This save lacks the seventh column of PlayerData and has no other table.
        EditSave(
            "CREATE TABLE PlayerData(Id, CurrentLevel, ExtraRewardId, ExtraWordCount, ExtraWord, DailyExtraWords)",
            "INSERT INTO PlayerData VALUES(0, 40001, 2, 7, 'FIG', NULL)");

        Launch();
        // The added column has to read as zero in the old row, so that the sum stored is 1.
        Player.ChangeBoxKeyCount(Player.BoxKeyCount + 1);
        Player.AddProp(ConfigData.SHUFFLE_ID, 2);

        Assert.Equal(["0,40001,2,7,FIG,,1"], Rows("PlayerData"));
        // Only the prop just added is there: an existing player is not given the first-run balance
        // again.
        Assert.Equal(["10003,2"], Rows("PropLocalData"));
        Assert.Empty(Rows("PlayerLoginData"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_key_holds_whatever_was_written_last()
    {
        Launch();
        Assert.Equal((1, true, null), (Data.GetInt("Key", 1), Data.GetBool("Key", true), Data.GetString("Key", null)));

        Data.SetInt("Key", 4);
        // The row now holds the number 5 and no text. GetBool takes it as true, and GetString
        // gives an empty string, not the fallback, because the key exists.
        Data.AddInt("Key", 1);
        Launch();
        Assert.Equal((5, true, ""), (Data.GetInt("Key", 1), Data.GetBool("Key", false), Data.GetString("Key", null)));

        Data.SetString("Key", "it's");
        // Writing text resets the number to 0; the fallback of 1 is for missing keys only.
        Assert.Equal((0, "it's"), (Data.GetInt("Key", 1), Data.GetString("Key", null)));
    }

    [Fact]
    public void Texts_are_read_once_and_a_shared_id_never_gives_another_table_s_row()
    {
        Launch();
        List<string> statements = Trace(Data.ConfigSQLite3Operate);

        Assert.Equal("Level {0}", LocalLanguage.Instance[LevelText]);
        Assert.Equal("Level {0}", LocalLanguage.Instance[LevelText]);
        Assert.Single(statements);
        // The id has just been read as a text, so a cache keyed by id alone would hand back the
        // wrong kind of row.
        Assert.Null(Data.SelectConfigById<PropConfig>(LevelText));
        Assert.Equal("", LocalLanguage.Instance[1]);
        Assert.Equal(-1, Data.GetConstantData[ConstantData.ConstantID.E_RateLev_10]);
    }

    [Fact]
    public void A_label_shows_its_text_when_enabled_and_follows_its_arguments()
    {
        Launch();
        var node = new Node("Title");
        Label label = node.Add<Label>();

        LocalizationAdapter text = node.Add(new LocalizationAdapter { textID = LevelText });
        Assert.Equal("Level {0}", label.Text);

        text.SetTextParams(4);
        // This clears what is shown but not the arguments, so enabling the adapter again brings
        // back "Level 4".
        text.SetTextEmpty();
        text.Enabled = false;
        text.Enabled = true;
        Assert.Equal("Level 4", label.Text);
    }

    private static void EditSave(params string[] statements)
    {
        using SQLite3Operate save = SQLite3Factory.OpenToWrite(DataMgr.PlayerFile);
        Assert.All(statements, statement => Assert.True(save.Exec(statement)));
    }

    /// <summary>
    /// The condition 1 = 1 holds for each row, and a NULL column becomes an empty field between its
    /// commas.
    /// </summary>
    private static IEnumerable<string> Rows(string table) =>
        Local.SelectObject("*", table, ["1"], ["="], [1])!.Select(row => string.Join(',', row));
}
