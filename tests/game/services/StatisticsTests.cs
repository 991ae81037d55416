/*
 * Checks that launches, playing time, used props and won levels are reported as milestones, and
 * that reaching one again does not repeat it. The constructor launches the game with a listener
 * that adds event names to recorded, and Milestones narrows that list to the ads_ names in the
 * order they came. That first launch already counts as a start-up.
 */
using Glyphfall.Game;
using static Glyphfall.Game.FirstReportUtility;

namespace Glyphfall.Tests;

public sealed class StatisticsTests : IDisposable
{
    private readonly List<string> recorded = [];
    private readonly Driver game;

    public StatisticsTests()
    {
        game = new Driver(new LaunchOptions
        {
            Prepare = _ => StatisticsUtils.Instance.Recorded += (name, _) => recorded.Add(name),
        });
        game.Frames();
    }

    private IEnumerable<string> Milestones => recorded.Where(name => name.StartsWith("ads_"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, new[] { "ads_first24h_session2", "ads_total_session15" })]
    [InlineData(1, new[] { "ads_total_session15" })]
    public void Start_ups_are_counted_across_runs(int daysLater, string[] expected)
    {
        game.JumpDays(daysLater);
        // The constructor was run 1, so counting starts at 2. Run 16 goes one past the milestone
        // at 15 to show that it is not repeated. A day later, the second start is too late for the
        // first 24 hours.
        for (int run = 2; run <= 16; run++)
        {
            game.Relaunch();
            game.Frames();
        }

        Assert.Equal(expected, Milestones);
    }

    [Fact]
    public void Time_played_is_stored_every_five_seconds_and_each_of_its_milestones_comes_once()
    {
        game.Wait(10.1);
        Assert.Equal(10, UPlayerPrefs.GetInt("EnterForegroundTotal"));

        // With the 10 seconds already stored, 585 + 5 reaches 600 seconds, or 10 minutes. The next
        // 5 must add nothing; 7790 + 5 then reaches 8400 seconds, or 140 minutes, and the last 5
        // again adds nothing.
        Array.ForEach([585, 5, 5, 7790, 5, 5], StatisticsUtils.Instance.OnTimer);
        Assert.Equal(["ads_first24h_lifeTimer10", "ads_total_lifeTimer140"], Milestones);
    }

    [Fact]
    public void Prop_milestones_come_once_even_after_a_damaged_record()
    {
        UPlayerPrefs.SetString("UseProps", "{broken");
        for (int use = 0; use < 6; use++)
        {
            EventDispatcher.TriggerEvent(EventKey.E_UseProp, ConfigData.SHUFFLE_ID, 0);
        }

        // 49 lies just under the 50 of the balance milestone. Two uses at 100 coins reach the 200
        // spent, and the third must repeat nothing. The shuffles above cost 0, so they do not
        // count as coin props.
        DataMgr.Player.SetProp(ConfigData.GOLD_ID, 49);
        for (int use = 0; use < 3; use++)
        {
            EventDispatcher.TriggerEvent(EventKey.E_UseProp, ConfigData.HINT_ID1, 100);
        }

        Assert.Equal(
            [
                "ads_first24h_useShuffle5", "ads_total_useProp5", "ads_first24h_useCoinProp",
                "ads_first24h_balanceCoin50", "ads_first24h_useCoin200",
            ],
            Milestones);
    }

    [Theory]
    [InlineData(false, new[] { "ads_level23_noHint", "ads_level_noQuitInLv23" })]
    [InlineData(true, new string[0])]
    public void Level_milestones_need_a_win_without_leaving_the_game(bool leaves, string[] expected)
    {
        game.App.SetFocus(true);
        game.StartLevel(23);
        if (leaves)
        {
            // Two seconds away are enough to lose both milestones.
            game.Background(2);
        }

        game.SwipeAllAnswers();
        game.WaitUntil(() => CommonMethod.GetLatestLevelNumber() == 24);
        Assert.Equal(expected, Milestones);
    }

    [Fact]
    public void Returning_after_five_minutes_is_a_new_visit()
    {
        // The two absences lie one second either side of 300 seconds.
        game.Background(299);
        Assert.DoesNotContain("user_active", recorded);
        game.Background(301);
        Assert.Contains("user_active", recorded);
    }

    [Fact]
    public void A_first_time_is_marked_once_for_each_install()
    {
        Assert.True(FirstReportPoint(FirstReport.gh_hint1_use1));
        Assert.Equal("aaaabaaaaaaaa", UPlayerPrefs.GetString("FirstReportConfig"));

        // A shorter record, six letters instead of thirteen, must still load: the point marked
        // before stays marked, and gh_shuffle_use1 can still be marked for the first time.
        UPlayerPrefs.SetString("FirstReportConfig", "aaaaba");
        game.Relaunch();
        Assert.False(FirstReportPoint(FirstReport.gh_hint1_use1));
        Assert.False(FirstReportPoint(FirstReport.gh_hint1_use2));
        Assert.True(FirstReportPoint(FirstReport.gh_shuffle_use1));
    }
}
