/*
 * Groups the two full-screen ad kinds and the banner, which share one settings object and do the
 * real work. What remains here is logged, apart from Initialize, which answers after the stage's
 * delay.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

internal sealed class MediationStandIn(StandInSettings settings) : IMediationSdk
{
    private const string Name = "mediation";

    public event Action? Initialized;

    public IFullScreenAds Interstitials { get; } = new FullScreenAdsStandIn(settings, rewarded: false);

    public IFullScreenAds RewardedAds { get; } = new FullScreenAdsStandIn(settings, rewarded: true);

    public IBannerAds Banners { get; } = new BannerStandIn(settings);

    /// <summary>
    /// Logs only whether there is a key, not the key itself.
    /// </summary>
    public void SetSdkKey(string key) => StandIns.Record(Name, key.Length > 0 ? "has a key" : "has no key");

    /// <summary>
    /// Raised in every mode. An unavailable service shows itself later, when loads go unfilled.
    /// </summary>
    public void Initialize() => StandInStage.Later(() => Initialized?.Invoke());

    public void SetUserId(string id) => StandIns.Record(Name, $"user {id}");

    public void ShowMediationDebugger() =>
        StandIns.Record(Name, $"debugger: {settings.MediatedAds}, network '{settings.AdNetwork}'");
}
