/*
 * Ties the page's listeners, music, banner and video watch to its opening and closing. OnBeginOpen
 * adds four listeners and OnBeginClose removes the same four, so a listener added in one needs its
 * match in the other. Two of them switch the canvas of the extra-word button while the extra-word
 * page is open.
 */
namespace Glyphfall.Game;

// What the page listens to and shows for as long as it is open.
public sealed partial class UiGameMenu
{
    protected override void OnBeginOpen(bool isBack)
    {
        EventDispatcher.AddEventListener(EventKey.E_ADVideoStateChange, SetRewardVideoIcon);
        EventDispatcher.AddEventListener<string, PanelBase>(EventKey.E_PageBeginOpen, OnPageBeginOpen);
        EventDispatcher.AddEventListener<string, PanelBase>(EventKey.E_PageClosed, OnPageClosed);
        EventDispatcher.AddEventListener(EventKey.E_RefreshPropsActiveState, SetPropsActive);
        // The listener only hears events raised from now on, so the buttons are brought up to date
        // once directly.
        SetPropsActive();
        AudioManager.Instance.PlayMusic(MusicName.game_bgm);
        offerwallButton.Node.Active = OfferwallMgr.Instance.CanShowOfferwall;
    }

    protected override void OnOpened(bool isBack)
    {
        videoWatch = StartRoutine(WatchForVideos());
        AppLovinMaxMgr.Instance.ShowBannerAd(true);
    }

    protected override void OnBeginClose()
    {
        EventDispatcher.RemoveEventListener(EventKey.E_ADVideoStateChange, SetRewardVideoIcon);
        EventDispatcher.RemoveEventListener<string, PanelBase>(EventKey.E_PageBeginOpen, OnPageBeginOpen);
        EventDispatcher.RemoveEventListener<string, PanelBase>(EventKey.E_PageClosed, OnPageClosed);
        EventDispatcher.RemoveEventListener(EventKey.E_RefreshPropsActiveState, SetPropsActive);
        // Null if closing begins before OnOpened has started the watch.
        videoWatch?.Stop();
        AppLovinMaxMgr.Instance.ShowBannerAd(false);
    }

    private void OnPageBeginOpen(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_EXTRA_WORD_S)
        {
            extraWordButton.SetCanvasHigh();
        }
    }

    private void OnPageClosed(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_EXTRA_WORD_S)
        {
            extraWordButton.SetCanvasNormal();
        }
    }
}
