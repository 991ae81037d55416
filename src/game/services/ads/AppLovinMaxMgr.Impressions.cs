/*
 * Names the placement under which an ad is shown and passes the impressions of one network on to
 * ZVMgr as JSON. Methods that show an ad with a placement call Announce first and hand its result
 * to the SDK. The kind goes into the report and also selects the report's type code.
 */
namespace Glyphfall.Game;

public sealed partial class AppLovinMaxMgr
{
    private const string RewardKind = "reward";
    private const string InterstitialKind = "inter";
    private const string BannerKind = "banner";

    /// <summary>The one network whose impressions the game reports itself.</summary>
    private const string ReportedNetwork = "facebook";

    /// <summary>Names the placement of a show that is about to start, reporting and logging it.</summary>
    private static string Announce(string typeCode, AdInfo? ad, string kind, string logPrefix = "AppLovinMax:")
    {
        // Without ad details the placement stays empty, and nothing is reported, since
        // "empty_network" does not match ReportedNetwork.
        string network = string.IsNullOrEmpty(ad?.NetworkName) ? "empty_network" : ad.NetworkName;
        string placement = ad is null ? "" : $"{typeCode}_{network}";
        if (network.Equals(ReportedNetwork, StringComparison.OrdinalIgnoreCase))
        {
            ReportFBImpressionData(placement, kind);
        }

        Log.Info(logPrefix + placement);
        return placement;
    }

    private static void ReportFBImpressionData(string placement, string type)
    {
        string json = Json.Write(new FBImpressionData(placement, type));
        Log.Info($"ReportFBImpressionData:{json}");
        // Anything but the banner and reward kinds counts as an interstitial.
        string typeCode = type switch
        {
            BannerKind => ImpressionType.Banner,
            RewardKind => ImpressionType.Rewarded,
            _ => ImpressionType.Interstitial,
        };
        ZVMgr.Instance.ReportImpression(typeCode, json);
    }
}
