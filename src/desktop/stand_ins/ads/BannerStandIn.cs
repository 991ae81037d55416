/*
 * Create builds the strip after the stage's delay, while colour and visibility may be set before
 * or after that. Both are kept in fields, and Refresh applies them to the strip once there is one.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>A quiet strip along the bottom edge, seen while a banner is both loaded and switched on.</summary>
internal sealed class BannerStandIn(StandInSettings settings) : IBannerAds
{
    private Node? strip;
    private Color background = Color.Black;
    private bool switchedOn;

    public event Action<AdInfo>? Loaded;

    public void Create(string adUnitId) => StandInStage.Later(() =>
    {
        // Otherwise nothing happens at all: no strip is made and Loaded is not raised.
        if (settings.MediatedAds == StandInMode.Working && NetworkCheckUtility.IsReachability())
        {
            strip = StandInStage.Show("Banner");
            // The strip shares the stage with the ad card and the offerwall, which should cover
            // it.
            strip.MoveToBack();
            Refresh();
            Loaded?.Invoke(new AdInfo(adUnitId, settings.AdNetwork));
        }
    });

    public void SetBackgroundColor(string adUnitId, Color color)
    {
        background = color;
        Refresh();
    }

    public void SetPlacement(string adUnitId, string placement) =>
        StandIns.Record("banner", $"placement '{placement}'");

    public void Show(string adUnitId) => Switch(on: true);

    public void Hide(string adUnitId) => Switch(on: false);

    private void Switch(bool on)
    {
        // Thrown before the switch changes, so a refused call leaves the state as it was.
        settings.MediatedAds.ThrowIfFailing();
        switchedOn = on;
        Refresh();
    }

    private void Refresh()
    {
        // Before the strip exists this does nothing, and Create calls it again.
        strip?.Get<Image>().Color = background;
        strip?.Active = switchedOn;
    }
}
