/*
 * Creates, shows and hides the banner. CreateBanner runs once the SDK is initialised and keeps the
 * details of the latest loaded ad, from which Announce names the placement. Each of the methods
 * works inside SdkCall.IgnoringFaults, so a fault abandons the rest of that method and play goes
 * on.
 */
namespace Glyphfall.Game;

public sealed partial class AppLovinMaxMgr
{
    private AdInfo? banner_adInfo;
    private bool isBannerShowing;

    private static IBannerAds Banners => Sdk.Banners;

    public void ShowBannerAd(bool isShow) => SdkCall.IgnoringFaults(() =>
    {
        Banners.SetPlacement(BannerAdUnitId, Announce(ImpressionType.Banner, banner_adInfo, BannerKind));
        if (isShow)
        {
            Banners.Show(BannerAdUnitId);
        }
        else
        {
            Banners.Hide(BannerAdUnitId);
        }
    });

    /// <summary>
    /// Keeps its own idea of whether the banner shows; <see cref="ShowBannerAd"/> does not change it.
    /// </summary>
    public void ToggleBannerVisibility() => SdkCall.IgnoringFaults(() =>
    {
        if (isBannerShowing)
        {
            Banners.Hide(BannerAdUnitId);
        }
        else
        {
            string placement = Announce(ImpressionType.Banner, banner_adInfo, BannerKind, logPrefix: "");
            Banners.SetPlacement(BannerAdUnitId, placement);
            Banners.Show(BannerAdUnitId);
        }

        // Reached only when the calls above did not throw, so a failed show or hide leaves the
        // flag as it was.
        isBannerShowing = !isBannerShowing;
    });

    private void CreateBanner() => SdkCall.IgnoringFaults(() =>
    {
        // Subscribed before Create so that the first load is not missed.
        Banners.Loaded += info => banner_adInfo = info;
        Banners.Create(BannerAdUnitId);
        Banners.SetBackgroundColor(BannerAdUnitId, new Color(0, 0, 0, 1));
    });
}
