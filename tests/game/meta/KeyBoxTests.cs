/*
 * Covers the two key boxes of nine chests: the one reached by playing levels, and the daily one,
 * which is stored so that it can be resumed. Both open a chest for a key and offer a video for
 * more keys once they run out. Tests open a page through OpenLevelBox or OpenDailyBox, spend keys
 * with Game.OpenChests and earn more with Watch. Box numbers, chests and keys live in the
 * preferences, while prizes go to the player's record, so several tests restart the game or read
 * the file to check that the two agree.
 */
using System.Globalization;
using Glyphfall.Desktop;
using Glyphfall.Game;
using SQLitePCL;

namespace Glyphfall.Tests;

public sealed class KeyBoxTests : ServiceTest
{
    private const string Video = "Cell 21/BtnAds/BtnIcon";
    private const string NoThanks = "BtnNoThanks/BtnIcon";

    private static DailyBoxRewardManager Daily => DailyBoxRewardManager.Instance;

    private static int DailyNumber => UPlayerPrefs.GetInt(DailyBoxRewardAlgorithm.BoxIDKey, 1);

    private static int LevelNumber => UPlayerPrefs.GetInt(BoxRewardAlgorithm.BoxIDKey, 1);

    [Fact]
    public void ThreeVideosEmptyTheFirstBoxWhichThenClosesItself()
    {
        Launch();
        OpenLevelBox();
        List<RewardData> rewards = [.. Game.OpenChests(3)];
        Assert.Equal(["x 5"], Game.Texts("Chest0"));
        // The box number must not move yet; it has done so by the time the box is empty.
        Assert.Equal(1, LevelNumber);
        // Three keys at first and two from each of three videos make the nine that the chests
        // need.
        for (int video = 0; video < 3; video++)
        {
            Watch(Video);
            Assert.Equal((2, false), (Game.FindAll("has").Count, Game.Exists(Video)));
            rewards.AddRange(Game.OpenChests(2));
        }

        Assert.Equal([1, 1, 1, 0, 4, 1, 0, 1, 0], rewards.Select(reward => (int)reward.type));
        Assert.Equal((245, 2), (DataMgr.Player.GetBalance(), LevelNumber));
        // Chests 3, 6 and 8 are the cash prizes in this box, and their sum is all the cash there
        // is.
        Assert.Equal(rewards[3].count + rewards[6].count + rewards[8].count, CashManager.Instance.CurCash, 0.001f);
        Assert.Contains("REWARD_UIBoxReward_STARTREWARD", Game.AnalyticsEvents);
        Game.WaitUntilGone(UiName.UI_BoxReward, 1.5);
    }

    [Fact]
    public void AChestTakesOneKeyHoweverOftenItIsTappedAndWithoutOneOffersTheVideo()
    {
        Launch();
        OpenLevelBox();
        // Chest 4 is tapped twice but costs one key, so the three keys also reach chests 0 and 8.
        foreach (int chest in (int[])[4, 4, 0, 8])
        {
            Game.TapAt(Game.Find($"Chest{chest}").WorldRect.Center);
        }

        Game.Wait(1);
        // The video is offered at once, while the button for leaving appears only a moment later.
        Assert.Equal((215, true, false), (DataMgr.Player.GetBalance(), Game.Exists(Video), Game.Exists(NoThanks)));
        Game.WaitFor(NoThanks, 1.2);

        // Tapping a closed chest without a key opens a page of its own with another offer of a
        // video.
        Game.Tap("Chest1/BoxObj/Icon");
        Watch("UIGetKeys/Panel/Container/BtnAds/BtnIcon");
        Assert.Equal((2, false), (BoxRewardAlgorithm.BoxKeyCount(), Game.Exists(NoThanks)));
    }

    [Fact]
    public void WithoutAVideoTheBoxSaysSoAndCanBeLeft()
    {
        Launch(StandInSettings.All(StandInMode.Unavailable));
        OpenLevelBox();
        Game.OpenChests(3);
        Game.TapWhenReady(Video);
        Game.Wait(0.5);
        Assert.True(Game.Shows(ConfigData.CONNECTION_FAILED));
        Assert.False(BoxRewardAlgorithm.CanOpenBox());
        Game.LeaveKeyBox();
    }

    [Fact]
    public void RandomBoxesEndWithCashUntilTheCapTurnsItIntoCoins()
    {
        Launch();
        // The prizes are drawn at random, so the rules are checked over many boxes. Cash is
        // missing from the first three chests, small in the next three, larger in the last three,
        // and found at least once among those.
        for (int draw = 0; draw < 200; draw++)
        {
            IReadOnlyList<RewardData> box = BoxRewardAlgorithm.GetBoxRewardById(10);
            Assert.Equal(9, box.Count);
            Assert.DoesNotContain(box.Take(3), IsCash);
            Assert.All(box.Skip(3).Take(3).Where(IsCash), cash => Assert.InRange(cash.count, 0.2f, 0.49f));
            Assert.All(box.Skip(6).Where(IsCash), cash => Assert.InRange(cash.count, 0.5f, 0.99f));
            Assert.Contains(box.Skip(6), IsCash);
            Assert.DoesNotContain(box, reward => reward.type == RewardType.E_Hint2_3);
        }

        Assert.DoesNotContain(BoxRewardAlgorithm.GetBoxRewardById(int.MaxValue), IsCash);
        // So little room is left below the cap that coins take the place of cash in new boxes.
        CashManager.Instance.CurCash = 149.5f;
        Assert.DoesNotContain(BoxRewardAlgorithm.GetBoxRewardById(10), IsCash);
        BoxRewardAlgorithm.SetBoxId();
        // The places of cash in the first box, 3, 6 and 8, now hold 5, 15 and 15.
        Assert.Equal(
            [5, 5, 5, 5, 1, 15, 15, 15, 15],
            Enumerable.Range(0, 9).Select(_ => (int)BoxRewardAlgorithm.GeBoxRewardData().count).ToArray());

        static bool IsCash(RewardData reward) => reward.type == RewardType.E_Cash_0;
    }

    // The fourth chest moves the box number on in the preferences and owes its prize in the player's record. Were the
    // number on disk first, a kill between the two commits would lose the prize.
    [Fact]
    public void TheFourthChestOwesItsPrizeBeforeTheBoxNumberMovesOn()
    {
        Launch();
        OpenLevelBox();
        Game.OpenChests(3);
        Watch(Video);
        List<int> numbersOnDisk = [];
        sqlite3 record = DataMgr.Instance.LocalSQLite3Operate.Handle!;
        // The hook runs just before each commit of the player's record, so it sees what a kill at
        // that moment would leave in the preferences. Returning 0 lets the commit go ahead;
        // another value would turn it into a rollback.
        raw.sqlite3_commit_hook(record, _ =>
        {
            numbersOnDisk.Add(StoredLevelNumber());
            return 0;
        }, null);
        Game.OpenChests(1);
        raw.sqlite3_commit_hook(record, null, null);

        // The first commit is the one that owes the prize, and the old number must still be on
        // disk then.
        Assert.Equal(1, numbersOnDisk[0]);
        Assert.Equal(2, StoredLevelNumber());
    }

    [Fact]
    public void TheDailyBoxResumesAfterARestartAndIsRenewed()
    {
        Launch();
        Daily.RefreshDailyBox();
        OpenDailyBox();
        Game.OpenChests(3);
        // Chests are stored by index with type and count, which is the form that the damaged
        // records below imitate.
        Assert.StartsWith("""{"0":{"type":1,"count":5},""", UPlayerPrefs.GetString(DailyBoxRewardManager.RewardsKey));
        Game.Tap("Chest8/BoxObj/Icon");
        Watch("UIDailyGetKeys/Panel/Container/BtnAds/BtnIcon");
        Game.OpenChests(2);
        (int coins, string cash) = (DataMgr.Player.GetBalance(), Game.TextOf("Chest3"));

        Game.Relaunch();
        OpenDailyBox();
        // Neither the coins nor the text on an opened chest may change through the restart, so no
        // prize is paid twice or drawn anew.
        Assert.Equal((coins, cash), (DataMgr.Player.GetBalance(), Game.TextOf("Chest3")));
        Assert.Equal((1, 2), (Daily.KeyCount, DailyNumber));
        Game.OpenChests(1);
        Watch(Video);
        // Six chests are open by now, and the video's keys cover the last three, so the box reads
        // as finished when it is opened again.
        Game.LeaveKeyBox();
        OpenDailyBox();
        Assert.True(Game.Shows("All the chests are open"));

        Daily.RefreshDailyBox();
        Assert.Equal((3, 0, 3), (Daily.KeyCount, Daily.OpenedBoxData().Count, DailyNumber));
        // The box has not been touched since the last renewal, so renewing it again must not use
        // up another number.
        Daily.RefreshDailyBox();
        Assert.Equal(3, DailyNumber);
    }

    [Fact]
    public void AnEmptiedBoxClosesEvenWithAKeyToSpare()
    {
        Launch();
        Daily.RefreshDailyBox();
        // Eight chests are opened through the manager and not on the page, which leaves one chest
        // and more than one key.
        for (int chest = 0; chest < 8; chest++)
        {
            Daily.ClickBox(chest, RewardData.Coins(5));
        }

        OpenDailyBox();
        Game.OpenChests(1);
        Game.WaitUntilGone(UiName.UI_DailyBoxReward, 6);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void TheDailyBoxIsOfferedThreeMinutesApartAndOnlySoOften(int streak, int offers)
    {
        Launch(StandInSettings.All(StandInMode.Unavailable));
        DataMgr.Instance.SetInt(PrefsKey.Continue_Login_Times, streak);
        Game.Relaunch();
        Game.Wait(1);
        Daily.RefreshDailyBox();
        for (int attempt = 0; attempt < 8; attempt++)
        {
            Daily.PopBoxRewardPanel();
            Game.Wait(1);
            // Attempts are about 100 seconds apart, so after an offer the next attempt comes too
            // early and the one after it, at about 200, is late enough. With three offers allowed,
            // attempts 0, 2 and 4 succeed and 6 is refused.
            Assert.Equal(attempt % 2 == 0 && attempt / 2 < offers, Game.Exists(UiName.UI_DailyBoxReward));
            PanelManager.Instance.GetActivePage(UiName.UI_DailyBoxReward)?.Close();
            Game.Background(100);
        }
    }

    /// <summary>
    /// A text that cannot be read as a whole yields no chests. In one that can, entries are judged
    /// singly: the sixth row has four and the seventh three, and one survives in each.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("[1]", 0)]
    [InlineData("""{"0":{"type":1,"cou""", 0)]
    [InlineData("""{"0":{"type":1,"count":NaN}}""", 0)]
    [InlineData("""{"0":null,"1":{"type":1,"count":5.0},"2":{"type":7,"count":1},"9":{"type":1,"count":5}}""", 1)]
    [InlineData("""{"0":{"type":1,"count":1e30},"1":{},"2":{"type":0,"count":1.5}}""", 1)]
    public void ADamagedRecordOfChestsCostsNothingElse(string stored, int kept)
    {
        Launch();
        UPlayerPrefs.SetString(DailyBoxRewardManager.RewardsKey, stored);
        // The absurd key count must be cut down to three, which is why just three more chests are
        // opened below.
        UPlayerPrefs.SetInt(DailyBoxRewardManager.KeyCountKey, int.MaxValue);
        Game.Relaunch();
        OpenDailyBox();
        Game.LeaveKeyBox();
        Assert.Equal(kept + 3, Daily.OpenedBoxData().Count);
    }

    /// <summary>The level box's number as another reader of the preferences would find it.</summary>
    private int StoredLevelNumber()
    {
        // A separate read-only connection sees only what has been committed, not what the game
        // still holds in memory.
        using var preferences = new SQLite3Operate(
            Path.Combine(Game.DataFolder, Preferences.FileName), SQLite3OpenFlags.ReadOnly);
        object? stored = preferences.SelectSingleObject("Value", "Preferences", "Key", BoxRewardAlgorithm.BoxIDKey);
        // A missing row means that the number was never stored, which counts as box 1, as in
        // LevelNumber.
        return stored is null ? 1 : Convert.ToInt32(stored, CultureInfo.InvariantCulture);
    }

    private void OpenLevelBox()
    {
        // Prepares the box's contents, which the page needs when it opens.
        BoxRewardAlgorithm.SetBoxId();
        PanelManager.Instance.OpenUI(UiName.UI_BoxReward);
        Game.Wait(0.5);
    }

    private void OpenDailyBox()
    {
        Game.Wait(1);
        // Shows the button directly, so that the test need not first meet the conditions for it.
        PanelManager.Instance.SetBoxRewardButtonActive(true);
        Game.TapWhenReady("Top/RewardBox");
        Game.Wait(0.5);
    }

    private void Watch(string button)
    {
        Game.TapWhenReady(button);
        Game.WatchAd();
        Game.Wait(0.5);
    }
}
