/*
 * Serves one kind of ad, rewarded or interstitial, as chosen at construction. Load remembers the
 * unit after the stage's delay, IsReady compares against it, and Show uses it up and plays an
 * AdCard, whose course is passed on through the events. Each Show therefore needs a Load before
 * it.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Unavailable, no load is filled. Failing, an ad loads and then fails to display.</summary>
internal sealed class FullScreenAdsStandIn(StandInSettings settings, bool rewarded) : IFullScreenAds
{
    private string? loadedUnit;

    public event Action<AdInfo>? Loaded;

    public event Action<AdErrorCode>? LoadFailed;

    public event Action<AdErrorCode>? DisplayFailed;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public void Load(string adUnitId) => StandInStage.Later(() =>
    {
        // The network comes first, so an unavailable service that is also offline reports
        // NoNetwork and not NoFill.
        if (NetworkCheckUtility.NotReachability())
        {
            LoadFailed?.Invoke(AdErrorCode.NoNetwork);
        }
        else if (settings.MediatedAds == StandInMode.Unavailable)
        {
            LoadFailed?.Invoke(AdErrorCode.NoFill);
        }
        else
        {
            // Failing gets this far too, since its fault is to appear only in Show.
            loadedUnit = adUnitId;
            Loaded?.Invoke(new AdInfo(adUnitId, settings.AdNetwork));
        }
    });

    // Coming back to the window asks for an interstitial, which must not cut short a video in play.
    public bool IsReady(string adUnitId) => loadedUnit == adUnitId && (rewarded || AdCard.Showing is null);

    public void Show(string adUnitId, string? placement = null)
    {
        bool displays = IsReady(adUnitId) && settings.MediatedAds == StandInMode.Working;
        // Cleared after readiness is read, and even when the display fails, so one load serves one
        // attempt.
        loadedUnit = null;
        if (!displays)
        {
            StandInStage.Later(() => DisplayFailed?.Invoke(AdErrorCode.DisplayFailed));
            return;
        }

        // A rewarded ad may start over a card in play. Play ends that card first, as not watched.
        AdCard card = AdCard.Play(rewarded, watched =>
        {
            // The reward comes before Hidden, and only when the countdown ran out. An interstitial
            // gives none.
            if (rewarded && watched)
            {
                RewardReceived?.Invoke();
            }

            Hidden?.Invoke();
        });
        card.Node.Get<Button>().Clicked += () => Clicked?.Invoke();
        card.CallLater(0, () => Displayed?.Invoke());
    }
}
