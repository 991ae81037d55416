/*
 * Plays through the ways to earn coins or a free prop: the coin offer, the flying icon, the free
 * prop page and the offerwall. StartLevel launches a game and sets an exact coin balance, then a
 * test taps or raises game events, ends the video with WatchAd or CloseAd, and calls Collect where
 * a reward has to be claimed. Results are read from the player data, the recorded analytics events
 * and the E_UseProp event. Nothing here may touch Game before a launch.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class OfferTests : ServiceTest
{
    private const string Icon = "ADFlyIcon/WatchButton_Pos/WatchButton_A";
    private const int Coins = ConfigData.GOLD_ID;

    /// <summary>
    /// Both ad sources are switched off together, so that neither can supply the video.
    /// </summary>
    private static readonly StandInSettings NoAds =
        new() { MediatedAds = StandInMode.Unavailable, DirectAds = StandInMode.Unavailable };

    private static int Balance => DataMgr.Player.GetBalance();

    [Fact]
    public void A_prop_that_costs_too_much_offers_coins_for_a_video()
    {
        StartLevel(12, coins: 0);
        Game.TapWhenReady("Props/Root/10011");
        Game.TapWhenReady("WatchAds/Panel/Offers/Video/Watch");
        Game.WatchAd();
        Collect();

        Assert.Equal(50, Balance);
        // The filter drops unrelated events but keeps the order, so a reward that started before
        // the click was reported would fail.
        Assert.Equal(["REWARD_CLICK", "REWARD_UIWatchAds_STARTREWARD", "REWARD_END"], Game.AnalyticsEvents.Where(
            name => name is "REWARD_CLICK" or "REWARD_END" || name.Contains("_UIWatchAds")));
        Assert.False(Game.Exists("WatchAds"));
    }

    [Fact]
    public void Without_a_video_the_coin_offer_closes_and_the_others_stay_with_a_toast()
    {
        StartLevel(12, coins: 0, NoAds);
        Game.TapWhenReady("Props/Root/10011");
        Game.TapWhenReady("WatchAds/Panel/Offers/Video/Watch");
        Game.WaitUntilGone("WatchAds");
        Assert.True(ADManager.Instance.AddBee);
        Assert.False(Game.Shows(ConfigData.CONNECTION_FAILED));

        // The icon's panel treats a missing video differently from the coin offer: it shows the
        // connection toast and stays open, still with its FREE COINS! title.
        PanelManager.Instance.OpenUI(UiName.UI_AD_FLY_ICON_PANEL_S, Coins);
        Game.TapWhenReady("UIAdFlyIconPanel/Panel/Use");
        Game.WaitUntil(() => Game.Shows(ConfigData.CONNECTION_FAILED));
        Assert.True(Game.Shows("FREE COINS!"));
    }

    [Theory]
    [InlineData("BonusWords")]
    [InlineData("NoThanks")]
    public void The_coin_offers_quiet_choices_lead_back_to_the_board(string choice)
    {
        StartLevel(12, coins: 0);
        Game.TapWhenReady("Props/Root/10011");
        Game.TapWhenReady($"WatchAds/Panel/Offers/Others/{choice}");
        Game.WaitUntilGone("WatchAds");

        Assert.Equal(UiName.UI_GAME_MENU_S, PanelManager.Instance.GetCurrentUIName());
        Assert.Equal(0, Balance);
        Assert.DoesNotContain("REWARD_CLICK", Game.AnalyticsEvents);
    }

    [Fact]
    public void Three_wrong_swipes_bring_the_icon_whose_video_gives_a_free_spyglass()
    {
        StartLevel(12, coins: 100);
        // The listener has to be in place before the video ends, because the use of the prop is
        // announced just once.
        List<(int, int)> uses = PropUses();
        SwipeWrong(2);
        Assert.False(Game.Exists(Icon));
        SwipeWrong(3);
        Assert.True(Game.Exists($"{Icon}/10011"));
        Game.TapWhenReady(Icon);
        Game.TapWhenReady("UIAdFlyIconPanel/Panel/Use");
        // Closing the video early must give nothing and leave the panel open, so that the same
        // button can be tapped again below.
        Game.CloseAd();
        Assert.True(Game.Shows("FREE HINT"));

        Game.TapWhenReady("UIAdFlyIconPanel/Panel/Use");
        Game.WatchAd();
        Game.WaitUntilGone("UIAdFlyIconPanel");
        // One entry with cost 0 covers both videos: the closed one gave no prop, and the watched
        // one gave it free. The 100 coins are untouched, and the play count is 1, not 2.
        Assert.Equal([(ConfigData.HINT_ID1, 0)], uses);
        Assert.Equal((100, 1), (Balance, DataMgr.Instance.GetInt("ADFlyIconPlayTimes", 0)));
    }

    [Fact]
    public void A_player_with_a_spyglass_is_offered_only_coins_and_one_with_coins_nothing()
    {
        StartLevel(12, coins: 101);
        EventDispatcher.TriggerEvent(EventKey.E_ShowFlyIcon);
        // One coin makes the difference: with 101 the event above brings no icon, while with 100
        // it does after the cooldown.
        DataMgr.Player.SetProp(Coins, 100);
        // Three wrong swipes would offer a spyglass, as in the test above, but this player now
        // holds one.
        DataMgr.Player.AddProp(ConfigData.HINT_ID1, 1);
        SwipeWrong(3);
        Assert.False(Game.Exists(Icon));

        // The cooldown runs from launch once this level has had an attempt.
        Game.Clock.Advance(180);
        EventDispatcher.TriggerEvent(EventKey.E_ShowFlyIcon);
        Game.TapWhenReady(Icon);
        Game.TapWhenReady("UIAdFlyIconPanel/Panel/Use");
        Game.WatchAd();
        Collect();
        // The icon's video pays 100 on top of the 100 held, whereas the video on the coin offer
        // page pays 50.
        Assert.Equal(200, Balance);
    }

    [Theory]
    [InlineData(15, 180)]
    [InlineData(16, 120)]
    public void The_icon_leaves_after_twelve_seconds_and_waits_out_its_cooldown(int level, int cooldown)
    {
        StartLevel(level, coins: 0);
        SwipeWrong(3);
        Game.Wait(11.5);
        Assert.True(Game.Exists(Icon));
        Game.Wait(1);
        // Counted from the first swipe, 11.5 + 1 + (cooldown - 13) is half a second short of the
        // cooldown: 179.5 of 180, or 119.5 of 120. The second's wait further down passes it. The
        // refused swipe in between must not restart the cooldown.
        Game.Clock.Advance(cooldown - 13);
        SwipeWrong(4);
        Assert.False(Game.Exists(Icon));

        Game.Wait(1);
        SwipeWrong(5);
        Assert.True(Game.Exists(Icon));
    }

    [Theory]
    [InlineData(60, 0, true)]
    [InlineData(61, 0, false)]
    [InlineData(61, 31, true)]
    public void The_daily_cap_holds_for_its_date_and_not_for_that_day_of_the_next_month(int seen, int days, bool shows)
    {
        Launch();
        ADManager.Instance.OnFlyADReward();
        DataMgr.Instance.SetInt("ADFlyIconAppearedTimes", seen);
        Game.JumpDays(days);
        Game.Relaunch();
        // The driver's own StartLevel continues the relaunched game; the helper in this class
        // would launch another one and lose the prepared count.
        Game.StartLevel(12);
        DataMgr.Player.SetProp(Coins, 0);
        EventDispatcher.TriggerEvent(EventKey.E_ShowFlyIcon);
        Assert.Equal(shows, Game.Exists(Icon));
    }

    [Theory]
    [InlineData(ConfigData.HINT_ID2, ConfigData.HINT_ID2)]
    [InlineData(-1, ConfigData.HINT_ID1)]
    public void The_free_prop_page_uses_its_prop_or_else_a_spyglass(int offered, int used)
    {
        StartLevel(12, coins: 0);
        List<(int, int)> uses = PropUses();
        PanelManager.Instance.OpenUI(UiName.UI_AD_FREE_PROP_S, DataMgr.Instance.SelectConfigById<PropConfig>(offered));
        Game.TapWhenReady("UIAdFreeProp/Panel/Free");
        Game.WatchAd();
        Game.WaitUntilGone("UIAdFreeProp");

        Assert.Equal([(used, 0)], uses);
        // A used prop that differs from the offered one means the fallback was taken, and the
        // error must appear in exactly that case: for -1, but not for HINT_ID2.
        Assert.Equal(offered != used, Game.Log.Errors.Contains("UIAdFreeProp: Param wrong!"));
    }

    [Fact]
    public void An_offerwall_payout_is_granted_once()
    {
        StartLevel(12, coins: 0);
        CompleteAnOffer();
        Collect();
        Assert.Equal(OfferwallStandIn.OfferCoins, Balance);

        Game.Relaunch();
        // The wait gives a second payout time to arrive, which would show as a doubled balance or
        // a second event.
        Game.Wait(4);
        Assert.Equal(OfferwallStandIn.OfferCoins, Balance);
        Assert.Single(Game.AnalyticsEvents, "OFFERWALL_reward");
    }

    [Fact]
    public void Payouts_within_a_second_make_one_reward_which_a_damaged_debt_does_not_lessen()
    {
        Launch();
        UPlayerPrefs.SetInt("OfferwallOwedCoins", -7);
        Game.Kill();
        Game.Launch();
        Game.Wait(0.2);
        // Read after the launch that met the debt of -7. If that debt were counted in, the final
        // balance would be before + 43 and not before + 50.
        int before = Balance;
        foreach (int earned in (int[])[30, 20])
        {
            UPlayerPrefs.SetInt("StandInOfferwallEarned", earned);
            OfferwallMgr.Instance.AdjoeGetReward();
            // Each amount must be taken up before the next is written to the same key, or 20 would
            // replace 30.
            Game.WaitUntil(() => !UPlayerPrefs.HasKey("StandInOfferwallEarned"));
        }

        Collect();

        Assert.Equal(before + 50, Balance);
        Assert.Single(Game.AnalyticsEvents, "OFFERWALL_reward");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_paid_out_but_not_yet_granted_survive_the_end_of_the_process(bool alreadyShown)
    {
        StartLevel(12, coins: 0);
        CompleteAnOffer();
        // Picks the moment at which the process dies: either while the coins are just noted as
        // owed, or after the reward has been reported but not yet claimed.
        Game.WaitUntil(() => alreadyShown
            ? Game.AnalyticsEvents.Contains("OFFERWALL_reward")
            : UPlayerPrefs.GetInt("OfferwallOwedCoins") > 0);
        Game.Kill();

        // With no offerwall in the second run, the coins can come from nowhere but the stored
        // debt.
        var noOfferwall = new Settings { StandIns = new() { Offerwall = StandInMode.Unavailable } };
        Game.Options = Game.Options with { Settings = noOfferwall };
        Game.Launch();
        Collect();
        Assert.Equal(OfferwallStandIn.OfferCoins, Balance);
    }

    [Theory]
    [InlineData(StandInMode.Working, "OFFERWALL_SHOW")]
    [InlineData(StandInMode.Unavailable, "OFFERWALL_NOSHOW")]
    public void The_settings_page_offers_the_offerwall_only_when_it_can_show(StandInMode mode, string reported)
    {
        StartLevel(12, coins: 0, new() { Offerwall = mode });
        // Earlier events are cleared away because the list is compared whole below.
        Game.Log.Clear();
        Game.TapWhenReady("Top/Setting");
        Game.WaitFor("NewSet");
        Assert.Equal(mode == StandInMode.Working, Game.Exists("OpenAdjoe"));
        Assert.Equal([reported], Game.AnalyticsEvents);
    }

    /// <summary>
    /// Passes the length of the run of wrong words straight to the listeners, so no real swipes are
    /// needed to reach it.
    /// </summary>
    private static void SwipeWrong(int inARow) => EventDispatcher.TriggerEvent(EventKey.E_SwipeWrongWord, inARow);

    /// <summary>
    /// The returned list is live: it goes on filling as props are used, so call this before the
    /// action under test and read the list after it.
    /// </summary>
    private static List<(int, int)> PropUses()
    {
        List<(int, int)> uses = [];
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, (prop, cost) => uses.Add((prop, cost)));
        return uses;
    }

    private void StartLevel(int number, int coins, StandInSettings? standIns = null)
    {
        Launch(standIns);
        Game.StartLevel(number);
        // Set once the level is running, so that tests can compare exact totals whatever the
        // player held before.
        DataMgr.Player.SetProp(Coins, coins);
        Game.Wait(1);
    }

    private void CompleteAnOffer()
    {
        Game.TapWhenReady("RewardAdJoe");
        Game.TapWhenReady("Adjoe/Panel/GoToLogin");
        Game.TapWhenReady("Offerwall/Card/Complete");
        // A completed offer loses its button at once, so it cannot be completed twice in one
        // visit.
        Assert.False(Game.Exists("Offerwall/Card/Complete"));
        Game.TapWhenReady("Offerwall/Close");
        Game.TapWhenReady("Adjoe/Panel/Close");
    }

    private void Collect()
    {
        Game.ClaimReward();
        Game.Wait(1);
    }
}
