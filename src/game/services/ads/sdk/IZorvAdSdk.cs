namespace Glyphfall.Game;

/// <summary>
/// The direct ad back-end. It answers with messages to <see cref="ZorvManager"/>, on the main thread.
/// </summary>
public interface IZorvAdSdk
{
    bool HasRewardedVideo();

    bool HasInterstitial();

    /// <summary>Asked when both back-ends have a video: true when this one is to play.</summary>
    bool IsPlayZorvReward();

    /// <summary>Asked when both back-ends have an interstitial: true when this one is to play.</summary>
    bool IsPlayZorvInterstitial();

    void PlayVideo();

    void PlayInterstitial();

    bool IsOpenDebug();
}
