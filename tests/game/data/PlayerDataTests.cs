/*
 * Checks the player's stocks, purchases, progress and unlocks, and that they outlast a restart.
 * The constructor launches once, so each test begins as a new player with a balance of 200 on the
 * first of three levels. Later calls to Launch drop what is held in memory, and the assertions
 * after them read what was saved.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class PlayerDataTests : DataTest
{
    public PlayerDataTests() => Launch();

    [Fact]
    public void Stocks_cannot_be_overspent_and_are_there_after_a_relaunch()
    {
        var heard = new List<(object?, object?)>();
        Player.RegisterPropCountChanged(ConfigData.HINT_ID1, (old, now) => heard.Add((old, now)));

        Player.AddProp(ConfigData.HINT_ID1, 3);
        Assert.True(Player.UseProp(ConfigData.HINT_ID1, 1));
        Assert.False(Player.UseProp(ConfigData.HINT_ID2, 1));
        // One more than the balance is refused and must take nothing, or the debit of 200 on the
        // next line would fail.
        Assert.False(Player.DebitBalance(201));
        Assert.True(Player.DebitBalance(200));
        Player.SetDynamicData(10007, new DiscountLocalData(10007, 2, "noon"));
        Launch();

        Assert.Equal([(0, 3), (3, 2)], heard);
        Assert.Equal((2, 0), (Player.GetPropCount(ConfigData.HINT_ID1), Player.GetBalance()));
        Assert.Equal("Id = 10007, Count = 2, noon", Player.GetDiscountData(10007)?.ToString());
    }

    [Fact]
    public void A_purchase_pays_and_delivers_in_one_commit()
    {
        var answers = new List<bool>();
        // Eleven at a price of 20 cost 220, more than the 200 in hand, so this purchase is
        // refused.
        Player.BuyProp(ConfigData.SHUFFLE_ID, answers.Add, count: 11);
        // Tracing starts after the refused purchase, so the list holds only the statements of the
        // one that succeeds: 3 times 20 leaves 140.
        List<string> statements = Trace(Local);
        Player.BuyProp(ConfigData.SHUFFLE_ID, answers.Add, count: 3);

        Assert.Equal([false, true], answers);
        Assert.Equal((140, 3), (Player.GetBalance(), Player.GetPropCount(ConfigData.SHUFFLE_ID)));
        Assert.Equal("BEGIN TRANSACTION;", statements[0]);
        // The first commit is also the last statement, so payment and delivery cannot be saved one
        // without the other.
        Assert.Equal(statements.Count - 1, statements.IndexOf("COMMIT TRANSACTION;"));
    }

    [Fact]
    public void A_replay_neither_counts_bonus_words_nor_disturbs_the_frontier()
    {
        Player.CurrentLevelFinished();
        Player.AddExtraWord("FIG");
        Player.AddExtraWord("PLUM");

        // The frontier is now the second level, so playing the first is a replay.
        Player.PlayLevel = FirstLevel;
        Player.CurrentLevelBegin();
        Assert.Null(Player.GetExtraWord());
        Player.AddExtraWord("PEAR");
        // Only PEAR is counted here; FIG and PLUM belong to the frontier level.
        Assert.Equal(1, Player.GetExtraWordTotalCount());
        Player.CurrentLevelFinished();
        Launch();

        Assert.Equal(FirstLevel + 1, Player.CurrentLevel);
        Assert.Equal(["FIG", "PLUM"], Player.GetExtraWord()!);

        // Finishing the frontier level clears its words and adds them to the count. The count is
        // 2, so PEAR was not kept.
        Player.CurrentLevelFinished();
        Launch();

        Assert.Equal((FirstLevel + 2, null, 2), (Player.PlayLevel, Player.GetExtraWord(), Player.ExtraWordCount));
    }

    [Fact]
    public void Winning_the_last_level_finishes_the_game_until_a_level_is_added()
    {
        Player.SkipLevel(LevelCount - 1);
        Player.CheckNewLevel();
        Launch();
        Assert.Equal((true, false), (CommonMethod.AllLevelFinish, CommonMethod.IsPlayNewLevel));

        // The databases have to be closed before the level file is deleted. Without its copy, the
        // next launch takes the longer list from the package.
        Data.Dispose();
        PackageLevels(LevelCount + 1);
        File.Delete(DataFile(DataMgr.LevelFile));
        Launch();
        // The second launch checks that the new state holds beyond the launch that found the added
        // level.
        Launch();

        Assert.Equal((false, true), (CommonMethod.AllLevelFinish, CommonMethod.IsPlayNewLevel));
        Assert.Equal(LevelCount + 1, CommonMethod.GetLatestLevelNumber());
    }

    [Fact]
    public void A_prop_unlocks_when_the_frontier_reaches_its_level()
    {
        Assert.False(CommonMethod.IsPropUnlocked(ConfigData.SHUFFLE_ID));
        // The package names no unlock level for this prop, so it is open from the start.
        Assert.True(CommonMethod.IsPropUnlocked(ConfigData.GOLD_ID));

        Player.CheckNewLevel();
        // Going back to the first level must not lock the prop again: the frontier decides, not
        // the level being played.
        Player.PlayLevel = FirstLevel;

        Assert.True(CommonMethod.IsPropUnlocked(ConfigData.SHUFFLE_ID));
    }
}
