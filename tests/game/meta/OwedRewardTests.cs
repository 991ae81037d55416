/*
 * Drives the running game through a test harness to a moment where a reward is earned, ends the
 * run there by kill or quit, launches again and compares what the player holds with what was
 * worked out beforehand. Two stores each keep a ledger of rewards owed and marks of rewards paid:
 * the preferences and the player record. Most scenarios therefore end by checking that neither
 * ledger still holds an entry or a mark. Expected values come from a snapshot taken before the win
 * or the claim, since a snapshot taken later would already contain the reward. Some scenarios make
 * one file refuse writes through a rival connection, a read-only connection or a trigger, to reach
 * the states between two commits.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Whatever moment the game is killed or closed at, what was earned is there afterwards, once.</summary>
public sealed class OwedRewardTests : LevelTest
{
    /// <summary>
    /// Both stores use this same key: the tests read it through UPlayerPrefs for the preferences
    /// and through DataMgr for the record.
    /// </summary>
    private const string Ledger = "OwedRewards";
    private const string Reward = "GameReward/Panel";
    private const string Video = $"{Reward}/Double";

    // The last level of the second chapter, which also unlocks a theme and leads to a level with cash.
    private const int ChapterEnd = 20;

    /// <summary>
    /// Read afresh at each use, so a test must copy it into a local before the step that pays and
    /// compare with that copy afterwards.
    /// </summary>
    private static int Coins => Player.GetBalance();

    private static float Cash => CashManager.Instance.CurCash;

    /// <summary>
    /// The seconds are the wait between the win and the end of the run, so the rows cut at
    /// different stages of the win and gift screens. The flag picks an orderly quit instead of a
    /// kill; both must give the same holdings.
    /// </summary>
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
        // Taken before the win, because WinOf adds the gift, key, cash and theme on top of it; a
        // later snapshot would count them twice.
        Holdings before = Holdings.Now;
        Game.WinLevel();
        Game.Wait(seconds);
        CutShort(quit);

        // The win screen is up, so the win is saved: every cut keeps it.
        Holdings expected = WinOf(ChapterEnd, before);
        Assert.Equal(expected, Holdings.Now);
        AssertNothingIsOwed();
        // A second cut and launch would show a reward that the first launch paid without striking
        // it off.
        CutShort(quit: true);
        Assert.Equal(expected, Holdings.Now);
    }

    /// <summary>
    /// The cut falls between 0 and 1.5 seconds after the tap on the claim, while the payment may
    /// still be showing. The expected total is the same as for a gift that was not claimed, since
    /// WinOf counts the gift once either way.
    /// </summary>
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
        // The claim is found under one of two node names, so the test looks which one exists,
        // after WaitFor has seen the panel.
        Game.TapWhenReady(Game.Exists($"{Reward}/Claim") ? $"{Reward}/Claim" : $"{Reward}/ClaimLink");
        Game.Wait(seconds);
        CutShort(quit: false);

        Assert.Equal(expected, Holdings.Now);
        AssertNothingIsOwed();
    }

    /// <summary>
    /// Level 2 ends no key box here: the player starts with one key, and the win adds another if
    /// GivesKey says so. The keys must come back with the level after the cut.
    /// </summary>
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

        Assert.Equal(WinOf(2, before), Holdings.Now);
        AssertNothingIsOwed();
    }

    /// <summary>
    /// The cut comes after the video has been watched but before the reward is claimed by hand, so
    /// the multiplied amount must already be in the stored entry and be paid from there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1.2, false)]
    [InlineData(1.2, true)]
    public void A_video_s_multiple_is_kept_once_the_video_has_been_watched(double seconds, bool quit)
    {
        Game.Frames();
        Play("CAT", "..CAT..", ChapterEnd);
        Holdings won = WinOf(ChapterEnd, Holdings.Now);
        int gift = ChapterOf(ChapterEnd).RewardNum;
        Game.WinLevel();
        Game.TapWhenReady(Video, timeout: 20);
        Game.WatchAd();
        Game.Wait(seconds);
        CutShort(quit);

        // The won total already holds the gift once, so two more gifts make the threefold reward.
        // With a gift of 100 the player ends 300 above the coins held before the win.
        Assert.Equal(won with { Coins = won.Coins + (2 * gift) }, Holdings.Now);
        AssertNothingIsOwed();
    }

    /// <summary>
    /// Here the video doubles the gift, unlike the chapter gift, and the entry is paid at the next
    /// launch because nobody claims it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.2)]
    public void A_daily_gift_doubled_by_a_video_is_kept_doubled(double seconds)
    {
        Game.SkipToLevel(8, dailyRewards: true);
        Game.TapWhenReady("Gifts/Gift1");
        // The entry is fetched before the video is watched, so its Amount is the single gift and
        // the assertion below multiplies it by two.
        OwedReward gift = OwedRewards.Instance.Find("daily gift 1")!;
        int stock = Player.GetPropCount(gift.Item);
        Game.TapWhenReady(Video);
        Game.WatchAd();
        Game.Wait(seconds);
        CutShort(quit: false);

        Assert.Equal(stock + (2 * (int)gift.Amount), Player.GetPropCount(gift.Item));
        AssertNothingIsOwed();
    }

    /// <summary>
    /// The page is handed the ledger entry itself instead of an item and a number. What it shows
    /// and what it pays must both come from that entry, and the launch after the claim must find
    /// nothing left to pay.
    /// </summary>
    [Fact]
    public void A_page_that_holds_an_entry_shows_it_and_pays_through_it_once()
    {
        Game.Frames();
        OwedReward owed = OwedRewards.Instance.Owe(
            OwedStore.Preferences, OwedKind.Prop, Shuffle, 2, PropFrom.DailyReward, "a test");
        (int shuffles, int coins) = (Player.GetPropCount(Shuffle), Coins);
        CommonMethod.ShowReward(owed, multi: 1);
        Game.WaitUntil(() => Game.Shows("x 2"), what: "the entry's two shuffles");
        Game.ClaimReward();
        Game.Wait(1);
        CutShort(quit: false);

        // The coins are compared too, so that a payment credited to the wrong item would show.
        Assert.Equal((shuffles + 2, coins), (Player.GetPropCount(Shuffle), Coins));
        AssertNothingIsOwed();
    }

    /// <summary>
    /// Owe throws for a kind without a rule and for an amount beyond the bound of its kind. When
    /// that happens inside a transaction, the exception must also undo the five coins credited just
    /// before it.
    /// </summary>
    [Fact]
    public void A_reward_that_no_rule_gives_is_refused_and_takes_down_the_commit_that_owes_it()
    {
        Game.Frames();
        int coins = Coins;
        Assert.Throws<ArgumentException>(() => DataMgr.Instance.LocalSQLite3Operate.Transact(() =>
        {
            Player.CreditBalance(5, PropFrom.Unknown);
            OwedRewards.Instance.Owe(OwedStore.Player, (OwedKind)5, 1, 1, PropFrom.Unknown, "an unknown kind");
        }));
        // The same refusal outside a transaction: the kind and the item are known here, but
        // 100,000 coins are more than an entry may hold.
        Assert.Throws<ArgumentException>(() => OwedRewards.Instance.Owe(
            OwedStore.Player, OwedKind.Prop, ConfigData.GOLD_ID, 100_000, PropFrom.Unknown, "too many coins"));
        Assert.Null(OwedRewards.Instance.Find("an unknown kind"));
        CutShort(quit: false);

        Assert.Equal(coins, Coins);
        AssertNothingIsOwed();
    }

    // A gift owed in the preferences is granted in the record. Either file can refuse its part, and the game goes on
    // in memory until it is saved.
    [Theory]
    [InlineData(Refusal.RecordLocked, false)]
    [InlineData(Refusal.RecordLocked, true)]
    [InlineData(Refusal.RecordReadOnly, false)]
    [InlineData(Refusal.PreferencesLocked, false)]
    [InlineData(Refusal.PreferencesLocked, true)]
    public void A_gift_paid_while_a_file_refuses_its_part_is_paid_once_and_kept(Refusal refusal, bool relents)
    {
        Game.SkipToLevel(8, dailyRewards: true);
        Game.TapWhenReady("Gifts/Gift1");
        OwedReward gift = OwedRewards.Instance.Find("daily gift 1")!;
        // Read after the gift was tapped and before it is claimed: the tap has made an entry but
        // has paid nothing yet.
        int stock = Player.GetPropCount(gift.Item);
        // Refuse gives null when the refusal needs no second connection, and a using statement
        // accepts null.
        using (SQLite3Operate? rival = Refuse(refusal))
        {
            Game.ClaimReward();
            Game.Wait(2);
            // The grant must be visible in memory at once, although one of the two files has not
            // taken its part.
            Assert.Equal(stock + (int)gift.Amount, Player.GetPropCount(gift.Item));
            if (relents)
            {
                // The rows that relent are the locked ones, for which a rival connection exists,
                // so it cannot be null here.
                rival!.CloseDb();
                // Waiting two retry intervals leaves room for a retry of the save after the lock
                // is gone.
                Game.Wait(2 * SaveGuard.RetrySeconds);
                AssertNothingIsOwed();
            }

            // The game is killed inside the using block, while the refusal still holds. If it had
            // not relented, the refused part dies with the run, and the next launch has to reach
            // the right stock from what the other file kept.
            Game.Kill();
        }

        Game.Launch();
        Game.Frames();
        Assert.Equal(stock + (int)gift.Amount, Player.GetPropCount(gift.Item));
        AssertNothingIsOwed();
    }

    // The other way round: the file that owes refuses before the reward is earned, so that what earned it and the entry
    // live only in memory. A grant saved meanwhile would outlive them, and the reward would be earned again.
    [Theory]
    [InlineData(Earning.DailyGift, false, false)]
    [InlineData(Earning.DailyGift, false, true)]
    [InlineData(Earning.DailyGift, true, false)]
    [InlineData(Earning.DailyGift, true, true)]
    [InlineData(Earning.DailyChest, false, false)]
    [InlineData(Earning.DailyChest, false, true)]
    [InlineData(Earning.DailyChest, true, false)]
    [InlineData(Earning.LevelCashChest, false, false)]
    [InlineData(Earning.LevelCashChest, false, true)]
    [InlineData(Earning.LevelCashChest, true, false)]
    [InlineData(Earning.LevelCashChest, true, true)]
    public void A_reward_earned_while_its_own_file_refuses_is_granted_only_once_that_file_holds_it(
        Earning earning, bool relents, bool quit)
    {
        Game.SkipToLevel(8, dailyRewards: earning == Earning.DailyGift);
        Game.Wait(1);
        // The chest of a level box is owed in the player record, the daily gift and the daily
        // chest in the preferences. Locking the file that owes is what keeps both the earning and
        // its entry in memory.
        string owingFile = earning == Earning.LevelCashChest ? DataMgr.PlayerFile : Preferences.FileName;
        Earned earned;
        // The page is reached before the lock is taken, so that the keys and chests used on the
        // way are not part of what the file refuses.
        ComeTo(earning);
        using (SQLite3Operate rival = RivalWriter.Lock(Game.DataFolder, owingFile))
        {
            earned = Earn(earning);
            Game.Wait(2);
            // Nothing may be granted while the entry is unsaved. If the grant went to the other
            // file and were saved there, a kill would lose the entry but keep the payment, and the
            // player could earn it again.
            Assert.Equal(earned.Before, earned.Stock(), 0.001f);
            if (relents)
            {
                rival.CloseDb();
                Game.Wait(2 * SaveGuard.RetrySeconds);
                Assert.Equal(earned.Before + earned.Amount, earned.Stock(), 0.001f);
                AssertNothingIsOwed();
            }

            // The run ends while the lock is held, and the launch comes after the using block.
            // CutShort would launch against a file that is still locked.
            End(quit);
        }

        Game.Launch();
        Game.Frames();
        // Without relenting, the earning and its entry are both gone, so the stock is the old one.
        // With it, both were saved and the reward counts once.
        Assert.Equal(earned.Before + (relents ? earned.Amount : 0), earned.Stock(), 0.001f);
        AssertNothingIsOwed();
        if (earning == Earning.DailyGift)
        {
            // What earned the reward must share its fate: the gift page comes back if the gift was
            // lost and stays away if it was saved. The wait gives the page time to appear, as its
            // absence would otherwise prove nothing.
            Game.Wait(1);
            Assert.Equal(!relents, Game.Exists(UiName.UI_DailyReward));
        }
        else if (earning == Earning.DailyChest)
        {
            // The box starts with three keys and one chest was opened, so two keys are left if the
            // opening was saved and three if it was lost.
            Assert.Equal(relents ? 2 : 3, DailyBoxRewardManager.Instance.KeyCount);
        }
    }

    /// <summary>
    /// While the record is locked, the cash page must count the waiting entry in what it shows, yet
    /// CurCash may not change before the file holds the entry.
    /// </summary>
    [Fact]
    public void Cash_that_waits_for_its_own_file_is_shown_as_coming_and_paid_once_the_file_holds_it()
    {
        Game.SkipToLevel(5);
        Game.Wait(1);
        float cash = Cash;
        using SQLite3Operate rival = RivalWriter.Lock(Game.DataFolder, DataMgr.PlayerFile);
        // The entry for a level's cash carries the level as its item and an amount of 0; the
        // dollars follow from the level, and level 5 gives $5.
        OwedStore.Player.Together(() => OwedRewards.Instance.Owe(
            OwedStore.Player, OwedKind.LevelCash, 5, 0, PropFrom.Unknown, CashManager.LevelCashEarnedBy(5)));
        Assert.True(CashManager.Instance.OpenUICash());
        Game.Wait(0.5);

        // The banner adds the coming five dollars to the balance, while the balance itself is
        // still the old one.
        Assert.Equal(("$5.00", $"BALANCE : ${cash + 5:F2}"), (Game.TextOf("CashBg"), Game.TextOf("BannerBg")));
        Assert.Equal(cash, Cash);
        rival.CloseDb();
        Game.Wait(2 * SaveGuard.RetrySeconds);
        Assert.Equal(cash + 5, Cash);
        AssertNothingIsOwed();
    }

    // A level's cash is credited only above the last level credited, so what waits must be paid in the order earned,
    // however often the record refused in the run before, and even when the record relents just before a later one is
    // paid.
    [Fact]
    public void Payments_that_wait_for_their_own_file_are_paid_in_the_order_earned()
    {
        // Three rounds run in one game: two chests of $0.25, then levels 5 and 13 at $5 and $4,
        // then levels 23 and 33 at $4 and $3. Rounds after the first check that an earlier refusal
        // leaves nothing behind that upsets the order.
        Game.SkipToLevel(5);
        Game.Wait(1);
        float cash = Cash;
        foreach ((string[] earnings, bool relentsBetween) in new[]
        {
            (new[] { "chest 1", "chest 2" }, false), (["level 5", "level 13"], false), (["level 23", "level 33"], true),
        })
        {
            SQLite3Operate rival = RivalWriter.Lock(Game.DataFolder, DataMgr.PlayerFile);
            float before = Cash;
            foreach (string earnedBy in earnings)
            {
                // Cutting six characters drops the word and its space, so "level 13" gives 13,
                // which serves both as the item and as the number in the key that
                // LevelCashEarnedBy builds.
                OwedReward owed = OwedStore.Player.Together(() => earnedBy.StartsWith("level")
                    ? OwedRewards.Instance.Owe(OwedStore.Player, OwedKind.LevelCash, int.Parse(earnedBy[6..]), 0,
                        PropFrom.Unknown, CashManager.LevelCashEarnedBy(int.Parse(earnedBy[6..])))
                    : OwedRewards.Instance.Owe(
                        OwedStore.Player, OwedKind.Cash, 0, 0.25f, PropFrom.BoxReward, earnedBy));
                // In the third round the file is free again just before level 33 is paid, while
                // level 23 still waits. Paying 33 first would raise the last credited level past
                // 23, and the $4 of level 23 would be lost.
                if (relentsBetween && earnedBy == earnings[^1])
                {
                    rival.CloseDb();
                }

                // Pay reports success for a payment that has to wait as well as for one made at
                // once.
                Assert.True(OwedRewards.Instance.Pay(owed));
            }

            Game.Wait(0.5);
            // After half a second the locked rounds must still show the old cash, while the third
            // round has paid both levels, $4 and $3.
            Assert.Equal(relentsBetween ? before + 4 + 3 : before, Cash, 0.001f);
            rival.CloseDb();
            Game.Wait(2 * SaveGuard.RetrySeconds);
        }

        // The sum of the rounds: two chests make 0.50, and levels 5, 13, 23 and 33 add 5, 4, 4 and
        // 3, which is $16.50 above the start.
        Assert.Equal(cash + 0.5f + 5 + 4 + 4 + 3, Cash, 0.001f);
        AssertNothingIsOwed();
        CutShort(quit: false);
        Assert.Equal(cash + 0.5f + 5 + 4 + 4 + 3, Cash, 0.001f);
    }

    // Nothing throws inside a commit today; one that does must not leave memory ahead of the files, for the next
    // ordinary write would save what the throw undid.
    [Fact]
    public void A_commit_that_throws_leaves_nothing_of_it_in_memory_and_one_caught_inside_takes_back_only_its_own()
    {
        Game.Frames();
        SbujectMgr themes = SbujectMgr.Instance;
        DailyBoxRewardManager box = DailyBoxRewardManager.Instance;
        // A theme that the player does not own yet, because unlocking one already owned would
        // change nothing and hide a missing rollback.
        int theme = DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<ThemeConfig>()!
            .Select(static row => row.Id).First(id => !themes.HasTheme.Contains(id));
        ReturnRewardConfig[] returns = DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<ReturnRewardConfig>()!;
        // Gives the extra word a value before the snapshot, so that the comparison after the throw
        // has something to find restored.
        Player.AddNewLevelExtraWord("CAT");
        var before = (Holdings.Now, box.KeyCount, box.OpenedBoxData().Count, themes.CurrentThemeCfg.Id, Player.ExtraWord);
        int playing = Player.PlayLevel;
        // Changes state kept in both files, from level, coins, keys and cash to the daily box and
        // the themes, so that one throw tests the return of them together.
        void Change(int coins)
        {
            Player.CurrentLevelFinished();
            BackRewardMgr.Instance.ReceiveReward(returns[0]);
            Player.CreditBalance(coins, PropFrom.Unknown);
            Player.ChangeBoxKeyCount(Player.BoxKeyCount + 1);
            CashManager.Instance.CurCash += 1;
            box.KeyCount--;
            box.ClickBox(0, RewardData.Coins(5));
            themes.UnlockTheme(theme);
        }

        // The record's commit sits inside the preferences' commit and the exception passes through
        // both, so both have to be undone, in the files and in memory.
        Assert.Throws<InvalidOperationException>(() => OwedStore.Preferences.Together(() => OwedStore.Player.Together(() =>
        {
            Change(5);
            throw new InvalidOperationException("A fault.");
        })));
        Assert.Equal(
            before, (Holdings.Now, box.KeyCount, box.OpenedBoxData().Count, themes.CurrentThemeCfg.Id, Player.ExtraWord));
        Assert.Equal(playing, Player.PlayLevel);

        // What listeners show follows what is back.
        Game.Wait(1.5);
        Assert.Equal($"{before.Item1.Coins}", Game.TextOf("Top/Gold"));
        // Receiving the second reward writes the list of received ids. If memory still held the
        // first one from the undone commit, this write would save both ids instead of one.
        BackRewardMgr.Instance.ReceiveReward(returns[1]);
        Assert.Equal($"{returns[1].Id}", DataMgr.Instance.GetString(PrefsKey.RECEIVED_RETURN_REWARD_IDS, ""));

        // A commit of the other file that ends inside is on disk, and stays in memory too.
        Assert.Throws<InvalidOperationException>(() => OwedStore.Preferences.Together(() =>
        {
            OwedStore.Player.Together(() => Player.CreditBalance(5, PropFrom.Unknown));
            throw new InvalidOperationException("A fault.");
        }));

        // Both commits here are on the same store. The inner one throws and is caught inside the
        // outer one, so its five coins go while the outer one's single coin stays.
        OwedStore.Player.Together(() =>
        {
            Player.CreditBalance(1, PropFrom.Unknown);
            Assert.Throws<InvalidOperationException>(() => OwedStore.Player.Together(() =>
            {
                Player.CreditBalance(5, PropFrom.Unknown);
                throw new InvalidOperationException("A fault.");
            }));
        });
        // Five coins from the finished commit and one from the outer commit make six; the five of
        // the inner commit that threw are not among them.
        Holdings expected = before.Item1 with { Coins = before.Item1.Coins + 6 };
        Assert.Equal(expected, Holdings.Now);
        CutShort(quit: false);
        Assert.Equal(expected, Holdings.Now);
        Assert.Equal((before.KeyCount, 0), (box.KeyCount, box.OpenedBoxData().Count));
    }

    // A write that fails without a throw rolls the record back, and a copy left ahead would be saved by the next write;
    // a caller that went on would strike off a reward that was never granted.
    [Fact]
    public void A_commit_that_a_failed_write_rolls_back_leaves_nothing_of_it_in_memory()
    {
        Game.Frames();
        int coins = Coins;
        // Declared outside the commit so that the test can prove afterwards that the statement ran
        // and reported failure by its result, without throwing.
        bool failed = false;
        // The failing statement targets a table that does not exist, one level down. The outer
        // commit has to notice it and throw, as its caller would otherwise take the credit for
        // granted.
        Assert.Throws<IOException>(() => OwedStore.Player.Together(() =>
        {
            Player.CreditBalance(5, PropFrom.Unknown);
            OwedStore.Player.Together(() =>
                failed = !DataMgr.Instance.LocalSQLite3Operate.Exec("INSERT INTO Nowhere VALUES (1)"));
        }));

        Assert.True(failed);
        Assert.Equal(coins, Coins);
        Game.Wait(1.5);
        Assert.Equal($"{coins}", Game.TextOf("Top/Gold"));
        // This ordinary write saves the balance as memory has it. If the undone five coins were
        // still there, the record would end at 6 above the start instead of 1.
        Player.CreditBalance(1, PropFrom.Unknown);
        CutShort(quit: false);
        Assert.Equal(coins + 1, Coins);
    }

    // The record refuses one table's writes with a plain failure, as damage or another program can make it: a grant
    // that it refused is not struck off, a striking off that it refused leaves the mark, and a write outside any
    // payment is not kept in memory to be saved by the next.
    [Theory]
    [InlineData("PropLocalData", "a gift granted in the record")]
    [InlineData("PlayerPrefsData", "a chest struck off in the record")]
    [InlineData("PropLocalData", "coins outside a payment")]
    public void What_the_record_refuses_with_a_failed_write_is_paid_once(string table, string payment)
    {
        Game.Frames();
        (int coins, float cash) = (Coins, Cash);
        // The text of the row picks what is at stake: an entry granted in the record, an entry
        // struck off in the record, or no entry at all for the plain credit.
        OwedReward? owed = payment switch
        {
            "a gift granted in the record" => OwedRewards.Instance.Owe(
                OwedStore.Preferences, OwedKind.Prop, ConfigData.GOLD_ID, 5, PropFrom.DailyReward, "gift"),
            "a chest struck off in the record" => OwedStore.Player.Together(() => OwedRewards.Instance.Owe(
                OwedStore.Player, OwedKind.Cash, 0, 0.5f, PropFrom.BoxReward, "chest")),
            _ => null,
        };
        // The trigger is created after the entry was owed, since owing in the record writes to the
        // table that one of the rows blocks. It aborts updates of that one table and leaves the
        // others working.
        Outside($"CREATE TRIGGER refuse BEFORE UPDATE ON {table} BEGIN SELECT RAISE(ABORT, 'refused'); END");
        Assert.Throws<IOException>(() =>
        {
            if (owed is null)
            {
                Player.CreditBalance(5, PropFrom.Unknown);
            }
            else
            {
                OwedRewards.Instance.Pay(owed);
            }
        });
        Outside("DROP TRIGGER refuse");
        // A later ordinary write, which would carry along anything that memory kept from the
        // refused one.
        Player.CreditBalance(1, PropFrom.Unknown);
        CutShort(quit: false);

        // The owed coins are paid by the next launch, so 5 and the 1 credited above make 6. The
        // credit outside a payment has no entry to be paid from, so it is lost and 1 remains.
        Assert.Equal(owed?.Kind == OwedKind.Prop ? coins + 6 : coins + 1, Coins);
        Assert.Equal(owed?.Kind == OwedKind.Cash ? cash + 0.5f : cash, Cash, 0.001f);
        AssertNothingIsOwed();

        // Runs the statement on a connection of its own. A trigger belongs to the database file,
        // so it also acts on the writes of the game's connection.
        void Outside(string sql)
        {
            using var outside = new SQLite3Operate(
                Path.Combine(Game.DataFolder, DataMgr.PlayerFile), SQLite3OpenFlags.ReadWrite);
            Assert.True(outside.Exec(sql));
        }
    }

    /// <summary>
    /// No run is cut here: closing the page 0.2 seconds after the tap ends the opening early, and
    /// the prize must be paid in the same run without a relaunch.
    /// </summary>
    [Fact]
    public void A_chest_whose_page_closes_while_it_opens_pays_at_once()
    {
        Game.SkipToLevel(PlainLevel);
        Game.Wait(1);
        BoxRewardAlgorithm.SetBoxId();
        PanelManager.Instance.OpenUI(UiName.UI_BoxReward);
        int coins = Coins;
        Game.TapWhenReady("Chest0/BoxObj/Icon");
        Game.Wait(0.2);
        PanelManager.Instance.CloseCurrentPage();
        Game.Wait(3);

        Assert.Equal(coins + 5, Coins);
        AssertNothingIsOwed();
    }

    /// <summary>
    /// Once the first entry is paid, neither a list of entries nor a list of marks shows its number
    /// any more. A reused id could match an old mark in the other file and pass for paid, so
    /// numbering has to go on from a stored last number.
    /// </summary>
    [Fact]
    public void An_id_is_never_given_twice_in_a_file_though_its_entry_and_mark_are_gone()
    {
        Game.Frames();
        OwedReward first = OwedRewards.Instance.Owe(
            OwedStore.Preferences, OwedKind.Prop, Shuffle, 1, PropFrom.DailyReward, "first");
        Assert.True(OwedRewards.Instance.Pay(first));
        AssertNothingIsOwed();
        OwedReward second = OwedRewards.Instance.Owe(
            OwedStore.Preferences, OwedKind.Prop, Shuffle, 1, PropFrom.DailyReward, "second");

        Assert.NotEqual(first.Id, second.Id);
    }

    // Owing goes through the same bounds as reading, so every reward that a source can give must pass them.
    [Fact]
    public void Every_reward_that_the_tables_and_boxes_give_fits_the_bounds_of_its_kind()
    {
        Game.Frames();
        OwedRewards owed = OwedRewards.Instance;
        foreach (ChapterConfig chapter in Rows<ChapterConfig>())
        {
            // Owing checks the plain amount and Multiply checks it again after the video's
            // multiplier, because the multiplied amount is what the ledger stores and reads back.
            Assert.True(owed.Multiply(owed.Owe(OwedStore.Player, OwedKind.Prop, chapter.RewardId, chapter.RewardNum,
                PropFrom.Chapter, $"chapter {chapter.Id}"), UiGameSucceed.ChapterGiftMultiplier));
        }

        foreach (ExtraWordConfig tier in Rows<ExtraWordConfig>())
        {
            Assert.True(owed.Multiply(owed.Owe(OwedStore.Player, OwedKind.Prop, ConfigData.GOLD_ID, tier.Gold,
                PropFrom.ExtraWord, $"tier {tier.Id}"), ExtraWordButton.RewardMultiplier));
        }

        foreach (DailyGiftConfig gift in Rows<DailyGiftConfig>())
        {
            Assert.True(owed.Multiply(owed.Owe(OwedStore.Preferences, OwedKind.Prop, gift.prop, gift.number,
                PropFrom.DailyReward, $"gift {gift.id}"), UIDailyReward.RewardMultiplier));
        }

        // No assertion is needed in this loop: Owe throws on an amount or an item outside the
        // bounds, and that fails the test.
        for (int box = 1; box <= 40; box++)
        {
            foreach (RewardData chest in BoxRewardAlgorithm.GetBoxRewardById(box)
                .Concat(DailyBoxRewardAlgorithm.GetBoxRewardById(box)))
            {
                chest.Owe(OwedStore.Player, $"box {box}");
            }
        }

        static T[] Rows<T>() where T : SyncBase, new() => DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<T>()!;
    }

    [Fact]
    public void A_second_chest_opened_while_the_first_opens_counts_the_first_one_s_cash_against_the_cap()
    {
        Game.SkipToLevel(PlainLevel);
        Game.Wait(1);
        OpenSecondBoxToItsCash();

        // The second box's next two chests hold $1 to $2 each: either fits below the cap alone, and both do not.
        const float Start = 147.89f;
        CashManager.Instance.CurCash = Start;
        int coins = Coins;
        // One key for each of the two chests; the six opened before have used up theirs.
        BoxRewardAlgorithm.AddKeyCount(2);
        // A chest without data has not been opened, so these are the first two closed ones.
        BoxRewardItem[] chests = [.. Game.FindAll<BoxRewardItem>().Where(chest => chest.Data is null).Take(2)];
        // The two taps follow each other with no wait between them, so the second chest draws its
        // prize while the cash of the first may not have been credited yet.
        Array.ForEach(chests, chest => Game.Tap($"{chest.Node.Name}/BoxObj/Icon"));
        Game.WaitUntil(() => Array.TrueForAll(chests, chest => chest.Data is not null));
        Game.Wait(1);

        RewardData[] shown = Array.ConvertAll(chests, chest => chest.Data!);
        float dollars = shown.Where(IsCash).Sum(static chest => chest.count);
        int coinsShown = (int)shown.Where(chest => !IsCash(chest)).Sum(static chest => chest.count);
        // The first chest takes the cash. The second must see that cash counted against the cap
        // and give coins instead; if it looked at the credited balance alone, both would give
        // cash.
        Assert.Equal((RewardType.E_Cash_0, RewardType.E_Gold_1), (shown[0].type, shown[1].type));
        Assert.Equal(Start + dollars, CashManager.Instance.CurCash, 0.001f);
        Assert.Equal(coins + coinsShown, Coins);

        static bool IsCash(RewardData chest) => chest.type == RewardType.E_Cash_0;
    }

    /// <summary>
    /// The count of extra words is set to 2, so the one swiped below completes the first tier. The
    /// cuts fall at different moments of the bonus that follows.
    /// </summary>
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

        // The coins come from the row with id 1. The player must have moved on to tier 2, or the
        // same tier could be earned again.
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
        // Gives the gift page time to open after the launch, so that its absence below means the
        // gift is not offered again.
        Game.Wait(1);

        Assert.Equal(stock + (int)gift.Amount, Player.GetPropCount(gift.Item));
        Assert.False(Game.Exists(UiName.UI_DailyReward));
        AssertNothingIsOwed();
    }

    /// <summary>
    /// The same check for the daily box and for the box of the levels. The prize is drawn and owed
    /// when the chest is tapped, so a kill half a second later may not lose it.
    /// </summary>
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
            // The daily box resets to three keys. One chest opened leaves two keys and one
            // remembered chest, which keeps the spent key and the paid prize together.
            Assert.Equal((2, 1), (box.KeyCount, box.OpenedBoxData().Count));
        }
    }

    /// <summary>
    /// Two keys and the one from winning level 4 make three, which opens the box. With two chests
    /// opened before the kill, one key and ten more coins must be there afterwards; with none
    /// opened, three keys and no more coins.
    /// </summary>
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
        // Taken after the win and before the chests, so the difference at the end is made by the
        // chests alone.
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
        // The ledger text is kept while the gift is still owed, so that the entry can be put back
        // after the payment just as it was.
        string owed = UPlayerPrefs.GetString(Ledger);
        Game.ClaimReward();
        Game.Wait(2);
        int paid = Player.GetPropCount(gift.Item);

        if (entryLeft)
        {
            UPlayerPrefs.SetString(Ledger, owed);
        }

        // The mark names the id of the gift, which tells the next launch that an entry with this
        // id was paid already and has to be struck off without a grant.
        DataMgr.Instance.SetString(Ledger, $$"""{"Owed":[],"Paid":["{{gift.Id}}"]}""");
        CutShort(quit: false);

        Assert.Equal(paid, Player.GetPropCount(gift.Item));
        AssertNothingIsOwed();
    }

    /// <summary>
    /// Each row stores a ledger in the record and gives the coins that may still be paid from it.
    /// An unfit entry is dropped alone, so a sound one of 7 coins beside it is paid. A last number
    /// or a list of marks of the wrong type costs no entry, while entries that are not a list are
    /// lost as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":-500,"From":0,"For":"x"}],"Paid":[]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":9,"Item":10010,"Amount":5,"From":0,"For":"x"}],"Paid":null}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":1e30,"From":0,"For":"x"}]}""", 0)]
    [InlineData("""{"Owed":null,"Paid":[null]}""", 0)]
    [InlineData("""{"Owed":[null,{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}]}""", 7)]
    [InlineData("not a ledger", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"},{"Id":"A2","Kind":"Prop"}]}""", 7)]
    [InlineData("""{"Owed":[{"Id":"A2147483647","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"B1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"the other file"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":2,"Item":999,"Amount":1,"From":0,"For":"no such theme"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":99999,"Amount":5,"From":0,"For":"no such prop"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":100000,"From":0,"For":"too much"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":4,"Item":3,"Amount":0,"From":0,"For":"no cash there"}]}""", 0)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":400,"From":0,"For":"a doubled gift"}]}""", 400)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}],"Last":"text"}""", 7)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}],"Last":99999999999}""", 7)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}],"Last":1.5}""", 7)]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"}],"Paid":"A1"}""", 7)]
    [InlineData("""{"Owed":{"Id":"A1","Kind":0,"Item":10010,"Amount":7,"From":0,"For":"x"},"Last":3}""", 0)]
    public void A_damaged_ledger_costs_only_its_damaged_entries(string stored, int paid)
    {
        Game.Frames();
        Holdings before = Holdings.Now;
        DataMgr.Instance.SetString(Ledger, stored);
        CutShort(quit: false);

        Assert.Equal(before with { Coins = before.Coins + paid }, Holdings.Now);
        Assert.Equal(0, Player.GetPropCount(99999));
        AssertNothingIsOwed();
        // Another launch shows that the ledger was cleaned in the file: a sound entry left there
        // would pay its coins a second time.
        CutShort(quit: false);
        Assert.Equal(before.Coins + paid, Coins);
    }

    // A last number that is read as sound must give ids that are read as sound, up to the bound and past it.
    [Theory]
    [InlineData(999_999_998)]
    [InlineData(999_999_999)]
    [InlineData(1_000_000_000)]
    public void Entries_owed_after_the_largest_last_number_are_paid(int last)
    {
        Game.Frames();
        UPlayerPrefs.SetString(Ledger, $$"""{"Owed":[],"Paid":[],"Last":{{last}}}""");
        int coins = Coins;

        // Chests opened one after another, each owed before the one before it is paid.
        OwedReward[] owed = [.. Enumerable.Range(1, 3).Select(chest => OwedRewards.Instance.Owe(
            OwedStore.Preferences, OwedKind.Prop, ConfigData.GOLD_ID, 5, PropFrom.BoxReward, $"chest {chest}"))];
        // The array is complete before the first payment, so the three entries are in the ledger
        // together and their ids have to differ.
        Assert.All(owed, entry => Assert.True(OwedRewards.Instance.Pay(entry)));

        Assert.Equal(coins + 15, Coins);
        Assert.Equal(owed.Length, owed.DistinctBy(static entry => entry.Id).Count());
        AssertNothingIsOwed();
    }

    // A payment into the preferences was cut short after its grant and mark, and then the marks were damaged: the
    // record's entry may have been paid, and must not be paid again; one whose payment had not begun is paid as usual,
    // even when the record refuses at the launch that finds the damage, and the game dies before it relents.
    [Theory]
    [InlineData("""{"Owed":[],"Paid":"A1","Last":0}""", false)]
    [InlineData("""{"Owed":[],"Paid":{"Id":"A1"},"Last":0}""", false)]
    [InlineData("""{"Owed":[],"Paid":["A1x"],"Last":0}""", false)]
    [InlineData("""{"Owed":[],"Paid":null,"Last":0}""", false)]
    [InlineData("""{"Owed":[],"Last":0}""", false)]
    [InlineData("not a ledger", false)]
    [InlineData("""{"Owed":[],"Paid":["A1x"],"Last":0}""", true)]
    public void An_entry_whose_mark_was_damaged_is_not_paid_again(string marks, bool recordRefuses)
    {
        Game.Frames();
        float cash = Cash;
        // Two chests are owed in the record, and the first is listed as being paid. That list
        // tells an entry whose payment may have happened from one whose payment had not begun.
        OwedStore.Player.Together(() => DataMgr.Instance.SetString(Ledger, """
            {"Owed":[{"Id":"A1","Kind":3,"Item":0,"Amount":0.5,"From":0,"For":"chest 1"},
            {"Id":"A2","Kind":3,"Item":0,"Amount":0.25,"From":0,"For":"chest 2"}],"Paid":[],"Paying":["A1"],"Last":2}
            """));
        // The grant of the first chest is made by hand in the same commit as the marks, as a real
        // payment would do it, but the marks are written in a damaged form.
        OwedStore.Preferences.Together(() =>
        {
            CashManager.Instance.CurCash += 0.5f;
            UPlayerPrefs.SetString(Ledger, marks);
        });
        // One whole run happens while the record is locked: it finds the damaged marks but cannot
        // save what it concludes from them. It is killed before the lock goes at the end of this
        // block, so the launch after it has to reach the same result again.
        if (recordRefuses)
        {
            Game.Kill();
            using SQLite3Operate rival = RivalWriter.Lock(Game.DataFolder, DataMgr.PlayerFile);
            Game.Launch();
            Game.Frames();
            Game.Kill();
        }

        CutShort(quit: false);

        // The first chest counts once, with the 0.50 added by hand, and the second adds its 0.25
        // at launch. A total of 1.25 would mean that the first was paid twice.
        Assert.Equal(cash + 0.75f, Cash, 0.001f);
        AssertNothingIsOwed();
        CutShort(quit: false);
        Assert.Equal(cash + 0.75f, Cash, 0.001f);
    }

    // Both files damaged at one launch: what is in doubt is read from the record's ledger as it was found, and a list
    // of payments under way that is lost, or was never kept, leaves every payment into the preferences in doubt.
    [Theory]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":3,"Item":0,"Amount":0.5,"From":0,"For":"chest"}],"Paid":[],"Paying":"A1","Last":1}""")]
    [InlineData("""{"Owed":[{"Id":"A1","Kind":3,"Item":0,"Amount":0.5,"From":0,"For":"chest"},null],"Paid":[],"Last":1}""")]
    public void An_entry_whose_mark_was_damaged_beside_a_damaged_ledger_is_not_paid_again(string record)
    {
        Game.Frames();
        float cash = Cash;
        // Written before the preferences, so that at the next launch both files are damaged at the
        // same time.
        OwedStore.Player.Together(() => DataMgr.Instance.SetString(Ledger, record));
        OwedStore.Preferences.Together(() =>
        {
            CashManager.Instance.CurCash += 0.5f;
            UPlayerPrefs.SetString(Ledger, """{"Owed":[],"Paid":["A1x"],"Last":0}""");
        });
        CutShort(quit: false);

        // Just the half dollar granted by hand: the entry in doubt is struck off without another
        // payment.
        Assert.Equal(cash + 0.5f, Cash, 0.001f);
        AssertNothingIsOwed();
    }

    // A win that the record refuses with a failed write is not saved, and memory follows: its screen still comes, and
    // the level is played again.
    [Fact]
    public void A_win_that_the_record_refuses_with_a_failed_write_shows_its_screen_and_is_played_again()
    {
        Game.StartLevel(PlainLevel);
        int level = Player.PlayLevel;
        // The trigger blocks updates of the table that holds the player's progress, from a second
        // connection that is closed again before the level is won.
        using (var outside = new SQLite3Operate(
            Path.Combine(Game.DataFolder, DataMgr.PlayerFile), SQLite3OpenFlags.ReadWrite))
        {
            Assert.True(outside.Exec(
                "CREATE TRIGGER refuse BEFORE UPDATE ON PlayerData BEGIN SELECT RAISE(ABORT, 'refused'); END"));
        }

        Game.WinLevel();

        // Checked in the same run, without a relaunch: the level in memory must have gone back
        // with the refused write, or the next write would save a win that the record had undone.
        Assert.Equal(level, Player.PlayLevel);
        Assert.Equal(level, Player.CurrentLevel);
    }

    // Damage that the record refuses to drop at launch is left for a later one, and the game starts all the same.
    [Fact]
    public void A_damaged_ledger_that_the_record_refuses_to_rewrite_keeps_no_one_from_playing()
    {
        Game.Frames();
        OwedStore.Player.Together(() => DataMgr.Instance.SetString(Ledger, """{"Owed":[],"Paid":"x","Last":0}"""));
        // The game is ended before the trigger is made, so the next launch is the first to meet
        // both the damage and the refusal.
        Game.Kill();
        using (var outside = new SQLite3Operate(
            Path.Combine(Game.DataFolder, DataMgr.PlayerFile), SQLite3OpenFlags.ReadWrite))
        {
            Assert.True(outside.Exec(
                "CREATE TRIGGER refuse BEFORE UPDATE ON PlayerPrefsData BEGIN SELECT RAISE(ABORT, 'refused'); END"));
        }

        Game.Launch();
        // Reaching the play button is the whole check. The ledgers are not asserted empty, since
        // the damaged one cannot have been rewritten.
        Game.WaitFor("UIHomePage/Panel/Play");
    }

    /// <summary>
    /// Levels count from 1 and their rows from the start id, hence the minus one: level 20 is the
    /// row at start id + 19. The level must exist in the tables, as a missing row is not handled.
    /// </summary>
    private static ChapterConfig ChapterOf(int level)
    {
        LevelConfig row = DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(ConfigData.NORAML_GAME_START_ID + level - 1)!;
        return DataMgr.Instance.SelectConfigById<ChapterConfig>(row.ChapterId)!;
    }

    /// <summary>
    /// Works out what the player must hold after winning the level, from the game's own tables and
    /// rules. The holdings passed in must be from before the win.
    /// </summary>
    private static Holdings WinOf(int level, Holdings before)
    {
        int id = ConfigData.NORAML_GAME_START_ID + level - 1;
        ChapterConfig chapter = ChapterOf(level);
        // The last id of a chapter is its first id plus its length minus one: a chapter of 10
        // levels that starts at id 11 ends at id 20. A win at another level brings no chapter
        // coins.
        bool endsChapter = id == chapter.StartLevelId + chapter.LevelCount - 1;
        int keys = before.Keys + (UiGameSucceed.GivesKey(level) ? 1 : 0);
        // Distinct keeps a theme that is already owned from appearing twice, and the order matches
        // the one that Holdings.Now produces, because themes are compared in sequence.
        int[] themes = SbujectMgr.Instance.GetThemeUnlock(id) is { } theme
            ? [.. before.Themes.Append(theme.themeID).Distinct().Order()]
            : before.Themes;
        // A win leaves the player at the next level, so the level is the following id and the cash
        // is that of the level led to: winning 20 pays the cash of 21. Cash is rounded to cents as
        // in Holdings.Now.
        return before with
        {
            Level = id + 1,
            Coins = before.Coins + (endsChapter ? chapter.RewardNum : 0),
            Keys = keys,
            Cash = MathF.Round(before.Cash + CashManager.Instance.GetCurLevCash(level + 1), 2),
            Themes = themes,
        };
    }

    /// <summary>
    /// Compares texts and not flags, so a failure prints the ledger that still holds something. A
    /// ledger never written counts as empty, while one that cannot be read, or that lacks one of
    /// the two lists, counts as still owing.
    /// </summary>
    private static void AssertNothingIsOwed() =>
        Assert.Equal(("", ""), (Owed(UPlayerPrefs.GetString(Ledger)), Owed(DataMgr.Instance.GetString(Ledger, ""))));

    /// <summary>A stored ledger that still owes or marks something; empty when it does neither.</summary>
    private static string Owed(string stored) =>
        stored == "" || Json.ReadOrNull<Stored>(stored) is { Owed: [], Paid: [] } ? "" : stored;

    /// <summary>Opens the page that gives the reward.</summary>
    private void ComeTo(Earning earning)
    {
        // The daily gift needs nothing here, because its page already comes up when the level is
        // reached with daily rewards switched on.
        if (earning == Earning.DailyChest)
        {
            DailyBoxRewardManager.Instance.ResetKeyCount();
            PanelManager.Instance.SetBoxRewardButtonActive(true);
            Game.TapWhenReady("Top/RewardBox");
        }
        else if (earning == Earning.LevelCashChest)
        {
            OpenSecondBoxToItsCash();
            // The six chests before it have used up the keys, so one more is needed for the
            // seventh, which holds the cash.
            BoxRewardAlgorithm.AddKeyCount(1);
        }
    }

    /// <summary>Opens the first six chests of the second level box, whose seventh holds cash.</summary>
    private void OpenSecondBoxToItsCash()
    {
        // The box number is stored before SetBoxId and before the page opens, so that the page
        // shows the second box and not the one the player had reached.
        UPlayerPrefs.SetInt(BoxRewardAlgorithm.BoxIDKey, 2);
        BoxRewardAlgorithm.SetBoxId();
        PanelManager.Instance.OpenUI(UiName.UI_BoxReward);
        Game.OpenChests(3);
        // The box opens with keys for three chests; three more keys pay for the next three, which
        // makes six.
        BoxRewardAlgorithm.AddKeyCount(3);
        Game.OpenChests(3);
    }

    /// <summary>Earns the reward on its page, and says how to count what it pays.</summary>
    private Earned Earn(Earning earning)
    {
        switch (earning)
        {
            case Earning.DailyGift:
                Game.TapWhenReady("Gifts/Gift1");
                OwedReward gift = OwedRewards.Instance.Find("daily gift 1")!;
                // The stock is a function, so a test can read it again after a relaunch, while the
                // old value is fixed here before the claim.
                Earned earned = new(() => Player.GetPropCount(gift.Item), Player.GetPropCount(gift.Item), gift.Amount);
                // With the preferences locked, the notice about saving is up, and it is continued
                // past before the gift is claimed.
                Game.TapWhenReady($"{SaveNotice.NodeName}/Card/Continue");
                Game.ClaimReward();
                return earned;
            case Earning.DailyChest:
                // Copied before the chest is opened, so that the old stock does not depend on when
                // the prize is credited.
                int coins = Coins;
                return new(() => Coins, coins, Game.OpenChests(1)[0].count);
            default:
                float cash = Cash;
                RewardData chest = Game.OpenChests(1)[0];
                // Guards the setup: if the seventh chest held coins, the cash counted below would
                // not change and the test would check nothing.
                Assert.Equal(RewardType.E_Cash_0, chest.type);
                return new(() => Cash, cash, chest.count);
        }
    }

    /// <summary>
    /// Makes one file refuse writes. The caller owns the connection returned and lifts the refusal
    /// by closing it; null means that there is nothing to close.
    /// </summary>
    private SQLite3Operate? Refuse(Refusal refusal)
    {
        if (refusal == Refusal.RecordReadOnly)
        {
            DataMgr.Instance.LocalSQLite3Operate.CheckExists("PRAGMA query_only = 1");
            return null;
        }

        return RivalWriter.Lock(Game.DataFolder, refusal == Refusal.RecordLocked ? DataMgr.PlayerFile : Preferences.FileName);
    }

    /// <summary>
    /// Ends the run and starts the next one, letting some frames pass so that the launch can settle
    /// what is owed before a test reads the holdings.
    /// </summary>
    private void CutShort(bool quit)
    {
        End(quit);
        Game.Launch();
        Game.Frames();
    }

    /// <summary>
    /// Separate from CutShort for the tests that must end the run under a lock and launch after it
    /// is released.
    /// </summary>
    private void End(bool quit)
    {
        if (quit)
        {
            Game.Quit();
        }
        else
        {
            Game.Kill();
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter; the same holds for the refusals
    /// below.
    /// </summary>
    public enum Earning
    {
        DailyGift,
        DailyChest,
        LevelCashChest,
    }

    /// <summary>
    /// A locked file is held by another connection and can relent during the run, while the
    /// read-only record refuses through the game's own connection until that is gone.
    /// </summary>
    public enum Refusal
    {
        RecordLocked,
        RecordReadOnly,
        PreferencesLocked,
    }

    /// <summary>
    /// The checks ask just whether the two lists are empty, so the entries are left as plain
    /// objects and need not be valid.
    /// </summary>
    private sealed record Stored(List<object>? Owed, List<string>? Paid);

    /// <param name="Stock">What the reward adds to.</param>
    /// <param name="Before">The stock before the reward.</param>
    private sealed record Earned(Func<float> Stock, float Before, float Amount);

    /// <summary>
    /// The equality that a record gets by itself compares arrays by reference, so two snapshots
    /// with the same themes would differ; the type therefore compares the themes one by one.
    /// </summary>
    private sealed record Holdings(int Level, int Coins, int Keys, float Cash, int[] Themes)
    {
        /// <summary>
        /// Cash is rounded to cents and the themes are sorted, so neither float residue nor the
        /// order of unlocking makes two equal states differ.
        /// </summary>
        public static Holdings Now => new(
            Player.CurrentLevel,
            Player.GetBalance(),
            Player.BoxKeyCount,
            MathF.Round(CashManager.Instance.CurCash, 2),
            [.. SbujectMgr.Instance.HasTheme.Order()]);

        public bool Equals(Holdings? other) => other is not null
            && (Level, Coins, Keys, Cash) == (other.Level, other.Coins, other.Keys, other.Cash)
            && Themes.SequenceEqual(other.Themes);

        /// <summary>
        /// Themes are left out of the hash, which keeps the contract: equal holdings still give
        /// equal hashes, and those that differ in themes alone merely collide.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Level, Coins, Keys, Cash);

        /// <summary>
        /// Failed assertions print this text, which lists the themes by id where the default would
        /// show the name of the array type.
        /// </summary>
        public override string ToString() =>
            $"level {Level}, {Coins} coins, {Keys} keys, ${Cash:F2}, themes {string.Join(' ', Themes)}";
    }
}
