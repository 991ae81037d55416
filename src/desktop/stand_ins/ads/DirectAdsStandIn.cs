/*
 * Plays ads on the shared AdCard and reports their course to ZorvManager as started, then
 * completed, then closed. The query methods decide beforehand whether there is an ad and whose
 * turn it is.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Always has an ad, and takes every second turn when the mediation back-end has one too.</summary>
internal sealed class DirectAdsStandIn(StandInSettings settings) : IZorvAdSdk
{
    private int videoTurns;
    private int interstitialTurns;

    private static ZorvManager Game => ZorvManager.Instance;

    public bool HasRewardedVideo() => HasAds();

    /// <summary>
    /// Playing a card ends the one in play, so no interstitial is offered while a card shows.
    /// </summary>
    public bool HasInterstitial() => HasAds() && AdCard.Showing is null;

    /// <summary>
    /// Asking is what moves the turn, whether or not an ad follows: successive calls give false,
    /// true, false, true. Videos and interstitials count separately.
    /// </summary>
    public bool IsPlayZorvReward() => ++videoTurns % 2 == 0;

    public bool IsPlayZorvInterstitial() => ++interstitialTurns % 2 == 0;

    public bool IsOpenDebug() => settings.Debug;

    public void PlayVideo()
    {
        AdCard card = AdCard.Play(rewarded: true, watched =>
        {
            // A video closed early reports only that it closed. An interstitial counts as
            // completed either way.
            if (watched)
            {
                Game.onRewardedVideoCompleted("");
            }

            Game.onRewardedVideoClosed("");
        });
        // Deferred, so that the start is not reported from within PlayVideo.
        card.CallLater(0, () => Game.onRewardedVideoStarted(""));
    }

    public void PlayInterstitial()
    {
        AdCard card = AdCard.Play(rewarded: false, _ =>
        {
            Game.onInterstitialCompleted("");
            Game.onInterstitialClosed("");
        });
        card.CallLater(0, () => Game.onInterstitialStarted(""));
    }

    private bool HasAds()
    {
        // Failing throws to whoever asks, while Unavailable or a lost network just answers false.
        settings.DirectAds.ThrowIfFailing();
        return settings.DirectAds == StandInMode.Working && NetworkCheckUtility.IsReachability();
    }
}
