/*
 * Passes on the ad unit ids of the deployment, and where one is empty makes up a name from its
 * kind, so that an unnamed banner becomes "placeholder-banner".
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Names the ad units that the settings leave unnamed.</summary>
internal sealed class AdUnitsStandIn(Deployment deployment) : IAdUnitSettings
{
    public string GetInter() => OrPlaceholder(deployment.InterstitialAdUnitId, "interstitial");

    public string GetReward() => OrPlaceholder(deployment.RewardedAdUnitId, "rewarded");

    public string GetBanner() => OrPlaceholder(deployment.BannerAdUnitId, "banner");

    private static string OrPlaceholder(string id, string kind) => id.Length > 0 ? id : $"placeholder-{kind}";
}
