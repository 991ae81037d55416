/*
 * Checks how rewarded videos, interstitials and the banner behave when the two ad back ends work,
 * have nothing to show, or fail. Launch sets the condition of each back end, a request goes
 * through Ads or straight to the mediated manager, and the driver then watches or closes the ad.
 * Results are read from the callbacks, gathered in rewards or counted, and from the analytics
 * names in Events. The game must get its answer in each case, because play waits on it.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;
using static Glyphfall.Desktop.StandInMode;

namespace Glyphfall.Tests;

public sealed class AdFlowTests : ServiceTest
{
    /// <summary>
    /// Holds one entry per callback, so a reward paid twice shows up as a second entry.
    /// </summary>
    private readonly List<bool> rewards = [];

    private static ZorvManager Ads => ZorvManager.Instance;

    /// <summary>
    /// Joins the names in the order they were sent, so a comparison checks sequence as well as
    /// content. Purchase events are left out. Clear the log before the request under test, or
    /// earlier names will be included.
    /// </summary>
    private string Events => string.Join(' ', Game.AnalyticsEvents.Where(name => name != "af_purchase"));

    [Theory]
    [InlineData(Working, Working, "REWARD_ALLREADY REWARD_ALLREADY_MOPUB", "REWARD_ALLREADY REWARD_ZORVREADY_JINGJIA")]
    [InlineData(Working, Unavailable, "REWARD_NOALLREADY_MOPUB", "REWARD_NOALLREADY_MOPUB")]
    [InlineData(Unavailable, Working, "REWARD_ZORVREADY_NOJINGJIA", "REWARD_ZORVREADY_NOJINGJIA")]
    public void A_video_pays_once_when_watched_and_nothing_when_closed_early(
        StandInMode mediated, StandInMode direct, string first, string second)
    {
        Launch(new() { MediatedAds = mediated, DirectAds = direct });
        // With both back ends working, the second request takes the other branch. With one
        // working, both requests take the same branch.
        foreach (string branch in new[] { first, second })
        {
            Game.Log.Clear();
            Ads.ShowRewardBasedVideo(rewards.Add);
            Assert.Equal($"REWARD_START REWARD_GETREADY {branch}", Events);
            Assert.Empty(rewards);
            Game.WatchAd();
            Assert.Equal([true], rewards);
            rewards.Clear();
        }

        for (int turn = 0; turn < 2; turn++)
        {
            Ads.ShowRewardBasedVideo(rewards.Add);
            Game.CloseAd();
        }

        // Waits longer than an ad lasts, so that a reward paid late for a closed video would be
        // seen.
        Game.Wait(AdCard.Seconds + 1);
        Assert.Empty(rewards);
    }

    [Theory]
    [InlineData(Working, Working, "MOPUB", "ZORV")]
    [InlineData(Working, Unavailable, "MOPUB", "MOPUB")]
    [InlineData(Unavailable, Working, "ZORV", "ZORV")]
    public void An_interstitial_renews_the_pacing_clock_and_calls_back_when_it_is_closed(
        StandInMode mediated, StandInMode direct, string first, string second)
    {
        Launch(new() { MediatedAds = mediated, DirectAds = direct });
        foreach (string backEnd in new[] { first, second })
        {
            int calls = 0;
            Game.Log.Clear();
            Ads.ShowInterstitialAd(() => calls++);
            // The clock is renewed as soon as the ad appears, while the callback waits until it is
            // closed.
            Assert.Equal((0, Time.RealSeconds), (calls, DataMgr.InterPlayedTime));
            Game.CloseAd();
            Assert.Equal((1, $"INTERSTITIALAD INTERSTITIALAD_{backEnd}"), (calls, Events));
        }
    }

    [Fact]
    public void Without_any_ad_both_requests_are_answered_at_once()
    {
        Launch(new() { MediatedAds = Unavailable, DirectAds = Unavailable });
        float paced = DataMgr.InterPlayedTime;
        Game.Log.Clear();

        Ads.ShowRewardBasedVideo(rewards.Add);
        Ads.ShowInterstitialAd(() => rewards.Add(true));

        // The video request is answered with false and the interstitial still calls back, so
        // neither caller is left waiting. The pacing clock stays as it was, since no ad was shown.
        Assert.Equal([false, true], rewards);
        Assert.Equal("REWARD_START REWARD_GETREADY REWARD_NOREADY INTERSTITIALAD INTERSTITIALAD_FAIL", Events);
        Assert.Equal(paced, DataMgr.InterPlayedTime);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_video_and_pays()
    {
        Launch(new() { DirectAds = Unavailable });
        // With the direct back end empty and the mediated video spent, an interstitial is the one
        // thing left to show.
        UseUpTheMediatedVideo();

        Ads.ShowRewardBasedVideo(rewards.Add);
        Game.CloseAd();

        Assert.Equal([true], rewards);
        Assert.Equal(
            "REWARD_START REWARD_GETREADY REWARD_REPLACEBYINTER INTERSTITIALAD INTERSTITIALAD_MOPUB "
            + "REWARD_REPLACEBYINTER_END",
            Events);
    }

    [Fact]
    public void A_mediated_ad_that_fails_to_display_still_pays_and_a_faulty_back_end_counts_as_empty()
    {
        Launch(new() { MediatedAds = Failing, DirectAds = Failing });
        Ads.ShowRewardBasedVideo(rewards.Add);
        Ads.ShowInterstitialAd(() => rewards.Add(true));
        // Leaves time for the display failures to be reported, as the callbacks may arrive after
        // the requests return.
        Game.Wait(0.5);

        Assert.Equal([true, true], rewards);
        Assert.Contains("HASREWARDEDVIDEOEXCEPTION", Events);
    }

    [Fact]
    public void A_request_that_was_paid_at_once_is_not_paid_again_by_a_later_video()
    {
        Launch();
        UseUpTheMediatedVideo();
        // No video is loaded at this moment, so the manager pays immediately. The next video is
        // shown through the SDK itself, without a new request, and finishing it must not reach the
        // callback that was already paid.
        AppLovinMaxMgr.Instance.ShowRewardBasedVideo(rewards.Add);
        Assert.Equal([true], rewards);

        Game.Wait(0.5);
        App.Service<IMediationSdk>().RewardedAds.Show("placeholder-rewarded");
        Game.WatchAd();
        Assert.Equal([true], rewards);
    }

    [Fact]
    public void Before_the_back_ends_are_up_an_interstitial_request_is_answered_at_once()
    {
        Launch();
        // No time passes between the relaunch and the requests, so the back ends are not ready
        // yet.
        Game.Relaunch();
        int calls = 0;

        Ads.ShowInterstitialAd(() => calls++);
        AppLovinMaxMgr.Instance.ShowInterstitialAd(() => calls++);

        Assert.Equal((2, false, false), (calls, Ads.IsRewardedVideoReady(), Ads.IsDebug()));
        Game.Wait(0.5);
        // This ad has no callback of its own. Were one of the two earlier callbacks still held,
        // closing the ad would raise the count to 3.
        AppLovinMaxMgr.Instance.ShowInterstitial();
        Game.CloseAd();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays_which_a_success_resets()
    {
        Launch(new() { DirectAds = Unavailable });
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], RetryDelays(7));
        // The network is back, but the next try may be up to 64 seconds away, hence the timeout of
        // 70.
        Game.WaitUntil(Ads.IsInerstitialReady, timeout: 70);
        Assert.Equal([2], RetryDelays(1));
    }

    [Fact]
    public void Only_a_trip_of_more_than_three_minutes_to_the_background_brings_an_interstitial()
    {
        Launch();
        // Two trips of 179 seconds make 358 together, which shows that trips are not added up.
        Game.Background(179);
        Game.Background(179);
        Assert.False(Game.AdIsShowing);

        Game.Background(180.5);
        Game.CloseAd();

        Ads.ShowRewardBasedVideo(rewards.Add);
        // A long trip while a video is open must not disturb it: the video can still be watched
        // and pays once.
        Game.Background(200);
        Game.WatchAd();
        Assert.Equal([true], rewards);
    }

    [Fact]
    public void The_banner_shows_on_the_level_screen_only()
    {
        Launch();
        Assert.False(Game.Shows("Banner placeholder"));
        Game.StartLevel(3);
        Assert.True(Game.Shows("Banner placeholder"));
        PanelManager.Instance.OpenUI(UiName.UI_HOME_PAGE_S);
        Game.WaitUntil(() => !Game.Shows("Banner placeholder"));
    }

    [Theory]
    [InlineData(Unavailable)]
    [InlineData(Failing)]
    public void A_level_can_be_won_with_every_service_out_of_order(StandInMode mode)
    {
        Launch(StandInSettings.All(mode));
        Game.StartLevel(3);
        Game.SwipeAllAnswers();
        // The win is recorded after the last letters land, so the test waits for the level number
        // to change.
        Game.WaitUntil(() => CommonMethod.GetLatestLevelNumber() == 4);
    }

    /// <summary>Leaves the moment in which the next video is still loading.</summary>
    private void UseUpTheMediatedVideo()
    {
        // Passing null keeps this video out of rewards. Callers have to make their request without
        // waiting, because the next video is loaded soon afterwards.
        AppLovinMaxMgr.Instance.ShowRewardBasedVideo(null);
        Game.WaitUntil(() => !Game.AdIsShowing);
        Game.Log.Clear();
    }

    /// <summary>
    /// Cuts the network, spends the loaded interstitial so that loading the next one fails, and
    /// returns the rounded seconds between failures. It takes one more failure than the delays
    /// asked for: 7 delays need 8 failures. Those delays add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 =
    /// 190 seconds, just within the timeout of 200. The network is restored at the end so that a
    /// later try can succeed.
    /// </summary>
    private List<int> RetryDelays(int count)
    {
        Game.Network.Reachability = Reachability.None;
        List<float> failures = [];
        IFullScreenAds interstitials = App.Service<IMediationSdk>().Interstitials;
        interstitials.LoadFailed += _ => failures.Add(Time.RealSeconds);
        AppLovinMaxMgr.Instance.ShowInterstitial();
        Game.WaitUntil(() => failures.Count > count, timeout: 200);
        Game.Network.Reachability = Reachability.LocalNetwork;
        return [.. failures.Zip(failures.Skip(1), (before, after) => (int)MathF.Round(after - before))];
    }
}
