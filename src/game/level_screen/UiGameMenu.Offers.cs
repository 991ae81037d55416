/*
 * Wires the two coin buttons and keeps the video button in line with whether a video is ready.
 * CreateOfferButtons attaches the clicks; a video click passes on OnVideoEnded as the callback
 * that gives the reward. WatchForVideos is a routine without an end of its own, so the page has to
 * stop it, as OnBeginClose does.
 */
namespace Glyphfall.Game;

// The two buttons that earn coins: a rewarded video and the offerwall.
public sealed partial class UiGameMenu
{
    private const float VideoCheckInterval = 10;
    private const int VideoRewardMultiple = 3;

    private Button videoButton = null!;
    private Button offerwallButton = null!;
    private Routine? videoWatch;

    public void SetRewardVideoIcon() => videoButton.Node.Active = ZorvManager.Instance.IsRewardedVideoReady();

    private static void OnVideoClicked()
    {
        if (ZorvManager.Instance.OfferVideo(UiName.UI_GAME_MENU_S, UiName.UI_GAME_MENU_S, OnVideoEnded))
        {
            UPlayerPrefs.SetInt(PrefsKey.WATCH_REWARD_AD_FROM, 0);
        }
        else
        {
            // ShowInterjection later reads this through CheckAddBee, which raises E_ShowFlyIcon
            // while it is set.
            ADManager.Instance.AddBee = true;
        }
    }

    private static void OnVideoEnded(bool rewarded)
    {
        // A video that ends without a reward gives no coins and logs no event.
        if (rewarded)
        {
            CommonMethod.ShowReward(
                ConfigData.GOLD_ID, ConfigData.VideoShopGoldCount, PropFrom.WatchAds, VideoRewardMultiple);
            FirebaseSystem.Instance.LogEvent("REWARD_END", UiName.UI_GAME_MENU_S);
        }
    }

    private static void OnOfferwallClicked()
    {
        OfferwallMgr.Instance.OpenPanel();
        FirebaseSystem.Instance.LogEvent("OFFERWALL_UIGameMenu");
    }

    private void CreateOfferButtons()
    {
        videoButton = panel.Get<Button>("Props/Root/RewardVideo");
        videoButton.Clicked += OnVideoClicked;
        offerwallButton = panel.Get<Button>("Props/Root/RewardAdJoe");
        offerwallButton.Clicked += OnOfferwallClicked;
    }

    private IEnumerator WatchForVideos()
    {
        Wait interval = Engine.Wait.Seconds(VideoCheckInterval);
        while (true)
        {
            // Waiting comes first, so the first check falls 10 seconds after the start.
            yield return interval;
            SetRewardVideoIcon();
        }
    }
}
