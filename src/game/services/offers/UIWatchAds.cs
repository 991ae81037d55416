/*
 * Offers a fixed number of coins for a video, with a second way to earn through the offerwall when
 * that is available. A click closes the panel at once, and the coins follow from Grant when the
 * video reports back.
 */
namespace Glyphfall.Game;

/// <summary>Offers coins for a video when the player cannot afford a prop.</summary>
public sealed class UIWatchAds : PanelBase
{
    private const string Source = "UIWatchAds";

    [Authored] private Node watchAdRoot = null!;
    [Authored] private Label watchAdRewardCount = null!;
    [Authored] private Node playtimeRoot = null!;

    public void OnClickWatchAds()
    {
        if (ZorvManager.Instance.OfferVideo(Source, Source, Grant))
        {
            UPlayerPrefs.SetInt(PrefsKey.WATCH_REWARD_AD_FROM, 1);
        }
        else
        {
            // With no video to play, this flag leaves the offer to the level screen.
            ADManager.Instance.AddBee = true;
        }

        Close();
    }

    public void OnClickPlayTime()
    {
        OfferwallMgr.Instance.OpenPanel();
        FirebaseSystem.Instance.LogEvent("OFFERWALL_UIWatchAds");
    }

    public void OnClickOffers() => Close();

    public void OnClickSurveys() => Close();

    protected override void OnBeginOpen(bool pIsBack)
    {
        watchAdRoot.Active = true;
        watchAdRewardCount.Text = $"+{ConfigData.VideoShopGoldCount}";
        // Read once per opening, because reading this property also logs an analytics event.
        playtimeRoot.Active = OfferwallMgr.Instance.CanShowOfferwall;
    }

    /// <summary>
    /// Static, so paying out needs nothing from the panel, which OnClickWatchAds has closed by
    /// itself.
    /// </summary>
    private static void Grant(bool watched)
    {
        if (watched)
        {
            CommonMethod.ShowReward(ConfigData.GOLD_ID, ConfigData.VideoShopGoldCount, PropFrom.WatchAds, multi: 2);
            FirebaseSystem.Instance.LogEvent("REWARD_END", Source);
        }
    }
}
