/*
 * Covers the daily gift: when it is offered, which prize a pick draws, and how the login streak
 * counts days. Arrive brings a game to the first level that offers the gift, and ComeBackAfter
 * moves the clock and relaunches, because a new day is noticed at launch. Payments are watched
 * through the player's PropAdded event, which has to be subscribed to before the pick.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class DailyGiftTests : IDisposable
{
    private const string Page = UiName.UI_DailyReward;

    private readonly Driver game = new();

    private static int Streak => DataMgr.Instance.GetInt(PrefsKey.Continue_Login_Times, 1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second row is the only one that meets all three conditions; each of the others breaks
    /// one of them.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, false, false, true)]
    [InlineData(8, true, false, false)]
    [InlineData(8, false, true, false)]
    public void The_gift_waits_for_its_level_the_network_and_the_theme_tutorial(
        int level, bool offline, bool tutorialDue, bool offered)
    {
        game.Options = game.Options with { Settings = new Settings { Offline = offline } };
        // The offline setting is taken up at launch, so it has to be in place before this.
        game.Relaunch();
        game.SkipToLevel(level, dailyRewards: true);
        DataMgr.Instance.SetBool(PrefsKey.GUIDE_THEME_CAN_SHOW_S, tutorialDue);
        game.Wait(1);
        Assert.Equal(offered, game.Exists(Page));
    }

    /// <summary>
    /// Sign-ins run in cycles of thirty days: 30 is day 30 of cycle 0, 31 is day 1 of cycle 1, and
    /// 60 is day 30 of cycle 1. A stored number below one counts as the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(30, 30, 0)]
    [InlineData(31, 1, 1)]
    [InlineData(60, 30, 1)]
    [InlineData(-40, 1, 0)]
    public void Only_the_first_pick_counts_and_it_draws_from_the_rows_of_its_day(int signIn, int day, int cycle)
    {
        Arrive();
        UPlayerPrefs.SetInt(PrefsKey.Total_Register, signIn);
        List<(int, int)> paid = [];
        DataMgr.Player.PropAdded += (prop, count, _) => paid.Add((prop, count));
        game.TapWhenReady("Gifts/Gift0");
        // The second tap comes while the first gift is being opened and must pay nothing, as the
        // single payment below shows.
        game.Tap("Gifts/Gift2");
        game.ClaimReward();
        game.Wait(2);

        DailyGiftConfig[] rows = DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<DailyGiftConfig>()!;
        Assert.Contains(
            Assert.Single(paid),
            rows.Where(row => row.days == day && row.Rewardtype == cycle).Select(row => (row.prop, row.number)));
        // The stored number moves on by one from its corrected value, so -40 leads to 2.
        Assert.Equal(Math.Max(signIn, 1) + 1, UPlayerPrefs.GetInt(PrefsKey.Total_Register));
        Assert.False(game.Exists(Page) || game.Exists(UiName.UI_GAME_REWARD_S));
        Assert.Equal(UiName.UI_DailyBoxReward, PanelManager.Instance.GetCurrentUIName());
    }

    /// <summary>
    /// Weights of 10, 20 and 70 run up to 10, 30 and 100. A draw of 10 still reaches the first row,
    /// 11 needs the second, and 31 to 99 fall to the third.
    /// </summary>
    [Fact]
    public void A_draw_picks_the_first_row_whose_running_weight_reaches_it()
    {
        DailyGiftConfig[] rows = [new(1, 0, 0, 10, 1, 0, 0), new(2, 0, 0, 20, 1, 0, 0), new(3, 0, 0, 70, 1, 0, 0)];
        int[] draws = [0, 10, 11, 30, 31, 99];
        Assert.Equal([1, 1, 2, 2, 3, 3], draws.Select(draw => UIDailyReward.PickByWeight(rows, draw).id));
    }

    [Fact]
    public void A_gift_picked_as_the_window_closes_is_paid_and_not_offered_again()
    {
        Arrive();
        List<PropFrom> paid = [];
        DataMgr.Player.PropAdded += (_, _, from) => paid.Add(from);
        game.TapWhenReady("Gifts/Gift1");
        // The game goes down before the reward page has been claimed. The prize must be paid once
        // all the same, and the day counted as used.
        ComeBackAfter(0);
        Assert.Equal([PropFrom.DailyReward], paid);
        Assert.False(game.Exists(Page));
    }

    [Fact]
    public void The_streak_grows_once_a_day_and_breaks_when_a_day_is_missed()
    {
        Arrive();
        game.PickDailyGift();
        Assert.Equal(1, Streak);
        ComeBackAfter(1);
        // A second launch on the same day must leave the streak at 2.
        ComeBackAfter(0);
        Assert.Equal(2, Streak);
        game.PickDailyGift();
        ComeBackAfter(2);
        // After a missed day the count starts over from 1000000, not from 1, and the next day in a
        // row makes it 1000001.
        Assert.Equal(1000000, Streak);
        game.PickDailyGift();
        ComeBackAfter(1);

        // Only a day that continues a streak is logged, so the launch after the gap adds no line.
        Assert.Collection(
            game.Log.Lines.Where(line => line.Contains("af_complete_day")),
            first => Assert.Contains("af_complete_day2login", first),
            second => Assert.Contains("af_complete_day1000001login", second));
    }

    private void Arrive() => game.SkipToLevel(8, dailyRewards: true);

    private void ComeBackAfter(int days)
    {
        game.JumpDays(days);
        game.Relaunch();
        game.Wait(1);
    }
}
