using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Whatever moment the game is killed or closed at, what was earned is there afterwards, once.</summary>
public sealed class OwedRewardTests : LevelTest
{
    private const string Ledger = "OwedRewards";
    private const string Reward = "GameReward/Panel";

    // The last level of the second chapter, which also unlocks a theme and leads to a level with cash.
    private const int ChapterEnd = 20;

    private static int Coins => Player.GetBalance();

    private static float Cash => CashManager.Instance.CurCash;

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.7, false)]
    [InlineData(2.4, false)]
    [InlineData(3.2, false)]
    [InlineData(5, false)]
    [InlineData(9, false)]
    [InlineData(1.7, true)]
    [InlineData(2.4, true)]
    [InlineData(3.2, true)]
    [InlineData(9, true)]
    public void A_win_cut_short_keeps_the_chapter_gift_the_theme_and_the_cash(double seconds, bool quit)
    {
        Game.Frames();
        Play("CAT", "..CAT..", ChapterEnd);
        Holdings before = Holdings.Now;
        Game.WinLevel();
        Game.Wait(seconds);
        CutShort(quit);

        Holdings expected = Player.CurrentLevel == before.Level ? before : WinOf(ChapterEnd, before);
        Assert.Equal(expected, Holdings.Now);
        AssertNothingIsOwed();
        CutShort(quit: true);
        Assert.Equal(expected, Holdings.Now);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(0.9)]
    [InlineData(1.5)]
    public void A_gift_that_was_claimed_just_before_is_not_paid_again(double seconds)
    {
        Game.Frames();
        Play("CAT", "..CAT..", ChapterEnd);
        Holdings expected = WinOf(ChapterEnd, Holdings.Now);
        Game.WinLevel();
        Game.WaitFor(Reward);
        Game.TapWhenReady(Game.Exists($"{Reward}/Claim") ? $"{Reward}/Claim" : $"{Reward}/ClaimLink");
        Game.Wait(seconds);
        CutShort(quit: false);

        Assert.Equal(expected, Holdings.Now);
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData(0.8, false)]
    [InlineData(2, false)]
    [InlineData(3.5, false)]
    [InlineData(2, true)]
    public void The_key_of_a_win_cut_short_is_kept(double seconds, bool quit)
    {
        Game.Frames();
        Player.ChangeBoxKeyCount(1);
        Play("CAT", "..CAT..", 2);
        Holdings before = Holdings.Now;
        Game.WinLevel();
        Game.Wait(seconds);
        CutShort(quit);

        Assert.Equal(Player.CurrentLevel == before.Level ? before : WinOf(2, before), Holdings.Now);
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(3.6)]
    public void A_bonus_tier_cut_short_pays_its_coins_once(double seconds)
    {
        Game.Frames();
        Player.OnSyncOne(PlayerDataEnum.ExtraWordCount, 2);
        Play("CART", ".CART..", PlainLevel);
        int coins = Coins;
        Game.SwipeWord("CAR");
        Game.Wait(seconds);
        CutShort(quit: false);

        int tierCoins = DataMgr.Instance.SelectConfigById<ExtraWordConfig>(1)!.Gold;
        Assert.Equal((2, coins + tierCoins), (Player.ExtraRewardId, Coins));
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.7, false)]
    [InlineData(0.7, true)]
    public void A_daily_gift_cut_short_is_paid_once_and_not_offered_again(double seconds, bool quit)
    {
        Game.SkipToLevel(8, dailyRewards: true);
        Game.TapWhenReady("Gifts/Gift1");
        OwedReward gift = OwedRewards.Instance.Find("daily gift 1")!;
        int stock = Player.GetPropCount(gift.Item);
        Game.Wait(seconds);
        CutShort(quit);
        Game.Wait(1);

        Assert.Equal(stock + (int)gift.Amount, Player.GetPropCount(gift.Item));
        Assert.False(Game.Exists(UiName.UI_DailyReward));
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_cut_short_while_it_opens_pays_its_prize(bool daily)
    {
        Game.SkipToLevel(PlainLevel);
        Game.Wait(1);
        int coins = Coins;
        if (daily)
        {
            DailyBoxRewardManager.Instance.ResetKeyCount();
            PanelManager.Instance.SetBoxRewardButtonActive(true);
            Game.TapWhenReady("Top/RewardBox");
        }
        else
        {
            BoxRewardAlgorithm.SetBoxId();
            PanelManager.Instance.OpenUI(UiName.UI_BoxReward);
        }

        Game.TapWhenReady("Chest0/BoxObj/Icon");
        Game.Wait(0.5);
        CutShort(quit: false);

        // The first chest of either first box holds five coins.
        Assert.Equal(coins + 5, Coins);
        AssertNothingIsOwed();
        if (daily)
        {
            DailyBoxRewardManager box = DailyBoxRewardManager.Instance;
            Assert.Equal((2, 1), (box.KeyCount, box.OpenedBoxData().Count));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_key_box_cut_short_gives_back_the_keys_that_it_had_not_spent(int chests)
    {
        Game.Frames();
        Player.ChangeBoxKeyCount(2);
        Play("CAT", "..CAT..", 4);
        Game.WinLevel();
        Game.WaitUntil(() => PanelManager.Instance.GetCurrentUIName() == UiName.UI_BoxReward);
        int coins = Coins;
        Game.OpenChests(chests);
        CutShort(quit: false);

        // Each of the first box's chests holds five coins.
        Assert.Equal((3 - chests, coins + (5 * chests)), (Player.BoxKeyCount, Coins));
    }

    // A gift is owed in one file and paid into the other, which takes three commits. These are the states between.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_payment_between_two_files_is_finished_by_the_next_launch_without_paying_again(bool entryLeft)
    {
        Game.SkipToLevel(8, dailyRewards: true);
        Game.TapWhenReady("Gifts/Gift1");
        OwedReward gift = OwedRewards.Instance.Find("daily gift 1")!;
        string owed = UPlayerPrefs.GetString(Ledger);
        Game.ClaimReward();
        Game.Wait(2);
        int paid = Player.GetPropCount(gift.Item);

        if (entryLeft)
        {
            UPlayerPrefs.SetString(Ledger, owed);
        }

        DataMgr.Instance.SetString(Ledger, $$"""{"Owed":[],"Paid":["{{gift.Id}}"]}""");
        CutShort(quit: false);

        Assert.Equal(paid, Player.GetPropCount(gift.Item));
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":-500,"From":0,"For":"x"}],"Paid":[]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":9,"Item":10010,"Amount":5,"From":0,"For":"x"}],"Paid":null}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":1e30,"From":0,"For":"x"}]}""", 0)]
    [InlineData("""{"Owed":null,"Paid":[null]}""", 0)]
    [InlineData("""{"Owed":[null,{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}]}""", 7)]
    [InlineData("not a ledger", 0)]
    public void A_damaged_ledger_costs_only_its_damaged_entries(string stored, int paid)
    {
        Game.Frames();
        int coins = Coins;
        DataMgr.Instance.SetString(Ledger, stored);
        CutShort(quit: false);

        Assert.Equal(coins + paid, Coins);
        CutShort(quit: false);
        Assert.Equal(coins + paid, Coins);
    }

    private static Holdings WinOf(int level, Holdings before)
    {
        int id = ConfigData.NORAML_GAME_START_ID + level - 1;
        LevelConfig row = DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(id)!;
        ChapterConfig chapter = DataMgr.Instance.SelectConfigById<ChapterConfig>(row.ChapterId)!;
        bool endsChapter = id == chapter.StartLevelId + chapter.LevelCount - 1;
        int keys = before.Keys + (UiGameSucceed.GivesKey(level) ? 1 : 0);
        int[] themes = SbujectMgr.Instance.GetThemeUnlock(id) is { } theme
            ? [.. before.Themes.Append(theme.themeID).Distinct().Order()]
            : before.Themes;
        return before with
        {
            Level = id + 1,
            Coins = before.Coins + (endsChapter ? chapter.RewardNum : 0),
            Keys = keys,
            Cash = MathF.Round(before.Cash + CashManager.Instance.GetCurLevCash(level + 1), 2),
            Themes = themes,
        };
    }

    private static void AssertNothingIsOwed() =>
        Assert.Equal(("", ""), (UPlayerPrefs.GetString(Ledger), DataMgr.Instance.GetString(Ledger, "")));

    private void CutShort(bool quit)
    {
        if (quit)
        {
            Game.Quit();
        }
        else
        {
            Game.Kill();
        }

        Game.Launch();
        Game.Frames();
    }

    private sealed record Holdings(int Level, int Coins, int Keys, float Cash, int[] Themes)
    {
        public static Holdings Now => new(
            Player.CurrentLevel,
            Player.GetBalance(),
            Player.BoxKeyCount,
            MathF.Round(CashManager.Instance.CurCash, 2),
            [.. SbujectMgr.Instance.HasTheme.Order()]);

        public bool Equals(Holdings? other) => other is not null
            && (Level, Coins, Keys, Cash) == (other.Level, other.Coins, other.Keys, other.Cash)
            && Themes.SequenceEqual(other.Themes);

        public override int GetHashCode() => HashCode.Combine(Level, Coins, Keys, Cash);

        public override string ToString() =>
            $"level {Level}, {Coins} coins, {Keys} keys, ${Cash:F2}, themes {string.Join(' ', Themes)}";
    }
}
