using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ReportingTests : ServiceTest
{
    private static readonly Deployment AdNetwork = new()
    {
        AdNetworkHost = "https://ads.example",
        AdNetworkGameId = 123456789,
        AdNetworkMediaSource = "acme",
    };

    [Theory]
    [InlineData("1.2345678E-05", "0.000012")]
    [InlineData("0.0000125", "0.000012")]
    [InlineData("0.0000135", "0.000014")]
    [InlineData("plenty", null)]
    public void The_worth_of_an_impression_becomes_a_purchase_event(string worth, string? revenue)
    {
        Launch(new() { ImpressionWorth = worth, MediatedAds = StandInMode.Unavailable }, AdNetwork);
        ZorvManager.Instance.ShowInterstitialAd();
        Game.CloseAd();

        Assert.True(Logged(
            """impression 2 {"network_name":"zorv","network_placement_id":"zorv_network","publisher_revenue":0}"""));
        Assert.Equal(revenue is not null, Logged("af_purchase"));
        Assert.Equal(revenue is not null, Logged($"af_purchase af_currency=USD af_revenue={revenue} af_quantity=1"));
        Assert.Equal(revenue is not null, Logged($"[analytics] af_purchase key={revenue} level=40000"));
        Assert.True(DataMgr.Instance.IsFreeUser);
        // The ad network is configured, yet nothing is sent. The postback test below differs in
        // playing a rewarded video and in having conversion data whose media_source begins with
        // the configured "acme".
        Assert.Empty(Game.Network.Requests);
    }

    [Fact]
    public void Without_attribution_an_ad_plays_and_is_not_reported()
    {
        Launch(new() { Attribution = StandInMode.Unavailable, MediatedAds = StandInMode.Unavailable });
        ZorvManager.Instance.ShowInterstitialAd();
        Game.CloseAd();

        Assert.False(Logged("ZORVSDKINIT") || Logged("[attribution]"));
    }

    [Fact]
    public void The_postback_carries_conversion_data_without_letting_it_change_the_query()
    {
        Dictionary<string, string?> conversion = new()
        {
            ["media_source"] = "acme_int",
            ["af_c_id"] = "7&value=999#",
            ["gamer_id"] = null,
            ["install_time"] = "2025-03-01 10:00",
        };
        Launch(new() { ConversionData = conversion, ImpressionWorth = "0.5", AdNetwork = "FaceBook" }, AdNetwork);
        ZorvManager.Instance.ShowRewardBasedVideo(null);
        Game.WaitUntil(() => Game.Network.Requests.Count > 0);

        Assert.True(Logged("""impression 1 {"placement":"1_FaceBook","type":"reward","revenue":0}"""));
        SentRequest postback = Assert.Single(Game.Network.Requests);
        string app = Product.Info.Identifier;
        // The timestamp is compared to the second, so it is computed from Time.LocalNow without a
        // shift to UTC.
        long now = (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(("POST", ""), (postback.Method, postback.Body));
        Assert.Equal(
            $"https://ads.example/v1/events?aid={App.Service<IInstallTracker>().DeviceId}&tracking_enabled=1"
            + "&campaign_id=7%26value%3D999%23&game_id=123456789&platform=android&event=ad_revenue&value=0.5"
            + $"&currency=USD&gamer_id=&bundle_id={app}&store_id={app}&install_ts=2025-03-01%2010%3A00&ts={now}",
            postback.Address);
    }

    [Fact]
    public void No_key_reaches_the_log_and_the_device_id_outlives_a_relaunch()
    {
        const string Secret = "s3cret";
        Launch(new() { Debug = true }, new()
        {
            MediationSdkKey = Secret,
            AttributionAppKey = Secret,
            AttributionSecretKey = Secret,
            InstallTrackerDevKey = Secret,
            OfferwallApiKey = Secret,
            RewardedAdUnitId = "0123456789abcdef",
        });
        string device = App.Service<IInstallTracker>().DeviceId;
        ZorvManager.Instance.ShowRewardBasedVideo(null);
        Game.WatchAd();
        Game.Relaunch();
        Game.Wait(0.5);

        Assert.False(Logged(Secret));
        // This id may be logged, and finding it proves that the settings were written out, which
        // gives the missing secret its meaning.
        Assert.True(Logged("RewardedAdUnitId:0123456789abcdef"));
        Assert.Equal(device, App.Service<IInstallTracker>().DeviceId);
    }

    [Theory]
    [InlineData(12.4f, "Cash_count_13")]
    [InlineData(12f, "Cash_count_12")]
    public void Analytics_starts_with_the_cash_balance_and_queues_nothing_before(float cash, string first)
    {
        Launch();
        UPlayerPrefs.SetFloat(ConfigData.CashKey, cash);
        Game.Relaunch();
        Game.Log.Clear();
        Game.Frames();
        // Analytics is still being set up at this point, and an event logged now is dropped, not
        // kept for later.
        FirebaseSystem.Instance.LogEvent("EARLY");
        Game.Wait(0.5);

        Assert.Contains(first, Game.AnalyticsEvents);
        Assert.DoesNotContain("EARLY", Game.AnalyticsEvents);
        Assert.Equal(
            ["[analytics set-up] timeout 00:00:10", "[analytics set-up] timeout 00:30:00"],
            Game.Log.Lines.Where(line => line.Contains("timeout")));
    }

    [Fact]
    public void Without_analytics_an_event_still_reaches_app_events()
    {
        Launch(new() { Analytics = StandInMode.Unavailable });
        FirebaseSystem.Instance.LogEvent("REWARD_CLICK", "UIWatchAds");

        Assert.Empty(Game.AnalyticsEvents);
        // App events are a separate receiver, so losing analytics must not silence them.
        Assert.True(Logged("[app events] REWARD_CLICK key=UIWatchAds level=40000"));
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableDisabled", Game.Log.Errors);
    }
}
