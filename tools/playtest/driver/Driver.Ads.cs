using Glyphfall.Desktop;

namespace Glyphfall.Playtest;

public sealed partial class Driver
{
    private const string AnalyticsPrefix = "[analytics] ";

    /// <summary>Whether a video or an interstitial covers the screen.</summary>
    public bool AdIsShowing => ShowingAd is not null;

    /// <summary>The names of the events that analytics has been sent since the log was last cleared.</summary>
    public IReadOnlyList<string> AnalyticsEvents =>
    [
        .. Log.Lines.Where(line => line.StartsWith(AnalyticsPrefix, StringComparison.Ordinal))
            .Select(line => line[AnalyticsPrefix.Length..].Split(' ')[0]),
    ];

    private AdCard? ShowingAd
    {
        get
        {
            App.MakeCurrent();
            return AdCard.Showing;
        }
    }

    /// <summary>Waits for an ad and sits through it.</summary>
    public void WatchAd() => EndAd(_ => { });

    /// <summary>Waits for an ad and closes it at once, which forfeits a video's reward.</summary>
    public void CloseAd() => EndAd(card => Tap(card.Node.Child("Close")));

    private void EndAd(Action<AdCard> act)
    {
        WaitUntil(() => AdIsShowing, what: "an ad");
        AdCard card = ShowingAd!;
        act(card);
        WaitUntil(() => card.IsDestroyed, what: "the ad to end");
    }
}
