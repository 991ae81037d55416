namespace Glyphfall.Game;

/// <summary>The back-end that picks among ad networks. Its events arrive later, on the main thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedAds { get; }

    IBannerAds Banners { get; }

    void SetSdkKey(string key);

    void Initialize();

    void SetUserId(string id);

    void ShowMediationDebugger();
}
