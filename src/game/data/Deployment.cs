namespace Glyphfall.Game;

/// <summary>
/// The addresses, ids and keys of the services that an installation talks to. The host supplies them; none is built
/// in. A host is a base address with its scheme, and an empty one means that there is no such service.
/// </summary>
public sealed record Deployment
{
    public string DictionaryHost { get; init; } = "";
    public string GermanDictionaryHost { get; init; } = "";
    public string StoreHost { get; init; } = "";
    public string PictureHost { get; init; } = "";
    public string GeolocationHost { get; init; } = "";

    /// <summary>The whole address of the online player-tag lookup.</summary>
    public string ConfigUrl { get; init; } = "";

    /// <summary>Where ad revenue is reported for players whom the ad network brought.</summary>
    public string AdNetworkHost { get; init; } = "";
    public int AdNetworkGameId { get; init; }

    /// <summary>The part of an install's media source that marks it as the ad network's.</summary>
    public string AdNetworkMediaSource { get; init; } = "";

    public string MediationSdkKey { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string BannerAdUnitId { get; init; } = "";

    public string OfferwallApiKey { get; init; } = "";

    public string AttributionHost { get; init; } = "";
    public string AttributionAppKey { get; init; } = "";
    public string AttributionSecretKey { get; init; } = "";

    public string InstallTrackerDevKey { get; init; } = "";
    public string InstallTrackerAppId { get; init; } = "";

    /// <summary>A path on a host; empty when the host is.</summary>
    public static string Address(string host, string path) =>
        string.IsNullOrEmpty(host) ? "" : host.TrimEnd('/') + path;

    // A record would print its keys into any log line that mentions it.
    public override string ToString() => nameof(Deployment);
}
