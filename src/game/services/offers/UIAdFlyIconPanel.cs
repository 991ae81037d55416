/*
 * Offers a video and, once it is watched, pays either coins or one free use of a prop. OnBeginOpen
 * settles which from the page parameter, and OffersCoins then steers both the display and the
 * payment in OnADVideoReward. A paid reward is also passed to ADManager, which adds it to the
 * icon's count of videos for the day.
 */
namespace Glyphfall.Game;

/// <summary>The flying icon's offer of coins or a spyglass for a video. Its parameter is the prop's id.</summary>
public sealed class UIAdFlyIconPanel : PanelBase
{
    private const string Source = "UIAdFlyIcon";
    private const int Coins = 2 * ConfigData.VideoShopGoldCount;

    [Authored] private Label title = null!;
    [Authored] private Node hintObj = null!;
    [Authored] private Node goldObj = null!;
    [Authored] private Node hintBtnTextObj = null!;
    [Authored] private Node goldBtnTextObj = null!;
    [Authored] private Label goldCountText = null!;

    private int propID;

    private bool OffersCoins => propID == ConfigData.GOLD_ID;

    public void OnClickUseButton()
    {
        // False means that no video was started; otherwise the outcome arrives later in
        // OnADVideoReward.
        if (!ZorvManager.Instance.OfferVideo(Source, Source, OnADVideoReward))
        {
            Toast.ShowNoConnection();
        }
    }

    public void OnClickCloseButton() => Close();

    protected override void OnBeginOpen(bool pIsBack)
    {
        // A missing parameter, or one that isn't an int, falls back to the hint.
        propID = pageParam as int? ?? ConfigData.HINT_ID1;
        title.Text = OffersCoins ? "FREE COINS!" : "FREE HINT";
        goldCountText.Text = $"+{Coins}";
        // The coin and hint nodes are set as opposites on each opening, so nothing from an earlier
        // offer stays visible.
        goldObj.Active = goldBtnTextObj.Active = OffersCoins;
        hintObj.Active = hintBtnTextObj.Active = !OffersCoins;
    }

    private void OnADVideoReward(bool isReward)
    {
        // First, because closing a page also closes the reward pop-up above it.
        Close();
        // A video that ends without a reward still closes the panel, but pays nothing and isn't
        // counted.
        if (isReward)
        {
            if (OffersCoins)
            {
                CommonMethod.ShowReward(ConfigData.GOLD_ID, Coins, PropFrom.WatchAds, multi: 2);
            }
            else
            {
                GameSceneController.Instance.GameController.UseProp(propID, isFreeProp: true, isAdFlyIcon: true);
            }

            ADManager.Instance.OnFlyADReward();
            FirebaseSystem.Instance.LogEvent("REWARD_END", Source);
        }
    }
}
