/*
 * Runs the buttons of the top bar and connects the bar to game events. Callers show or hide each
 * button through the Set methods, most of which go through Fade. OnCreate subscribes to the event
 * dispatcher and OnDestroy undoes exactly those subscriptions, so the two lists must stay in step.
 * OnStart shows the balance and then follows its changes, along with pages opening and closing.
 * The click handlers mostly hand over to PanelManager.
 */
namespace Glyphfall.Game;

/// <summary>The one top bar, which the page manager moves onto each page that wants it.</summary>
public sealed partial class UiMain : Component
{
    public const float BUTTON_FADE_TIME = 0.416f;

    private const int DebugCoins = 1000;

    [Authored] private CanvasGroup settingGroup = null!;
    [Authored] private Graphic settingIcon = null!;
    [Authored] private CanvasGroup backGroup = null!;
    [Authored] private Graphic backIcon = null!;
    [Authored] private CanvasGroup infoGroup = null!;
    [Authored] private Graphic infoIcon = null!;
    [Authored] private CanvasGroup cupGroup = null!;
    [Authored] private CanvasGroup shopGroup = null!;
    [Authored] private Graphic shopIcon = null!;
    [Authored] private Node shopEffect = null!;
    [Authored] private Node windZone = null!;
    [Authored] private Node cashObj = null!;
    [Authored] private Node cashLight = null!;
    [Authored] private Node? boxRewardBtn = null;
    [Authored] private Node giftTip = null!;
    [Authored] private Animator? giftTipBtnAni = null;

    public Node cupGoldIcon { get; init; } = null!;

    public bool SetWindZoneActive
    {
        set => windZone.Active = value;
    }

    public void SetSettingButtonActive(bool active) => Fade(settingGroup, settingIcon, active);

    public void SetBackButtonActive(bool active) => Fade(backGroup, backIcon, active);

    public void SetInfoButtonActive(bool active) => Fade(infoGroup, infoIcon, active);

    /// <summary>
    /// The cup has no touch area to switch, so only its alpha changes.
    /// </summary>
    public void SetCupButtonActive(bool active) => Fade(cupGroup, null, active);

    public void SetShopButtonActive(bool active)
    {
        Fade(shopGroup, shopIcon, active);
        // The effect is a separate node outside the fade, so it appears or vanishes at once.
        shopEffect.Active = active;
    }

    /// <summary>The button's light shows while the newest level's cash has not been credited.</summary>
    public void SetCashButtonActive(bool active)
    {
        // With cash switched off, the button stays as OnCreate left it, hidden, whatever the
        // caller asks for.
        if (!ConfigData.CashEnable)
        {
            return;
        }

        cashObj.Active = active;
        int latest = CommonMethod.GetLatestLevelNumber();
        // Lit only if the stored level is behind the latest and the latest has a cash row. With 11
        // stored and 12 the latest, a row for 12 lights it; once 12 is stored, it goes dark.
        cashLight.Active = UPlayerPrefs.GetInt(ConfigData.CashLevelKey) < latest && PaysCash(latest);
    }

    public void SetBoxRewardButtonActive(bool active) => boxRewardBtn?.Active = active;

    public void IsShowGiftTip(bool isShow) => giftTip.Active = isShow;

    public void GifttipShake() => giftTipBtnAni?.SetTrigger("Idle");

    public Vector3 GetGiftTipPos() => giftTip.WorldPosition;

    public Vector3 GetCupBtnPos() => cupGoldIcon.WorldPosition;

    protected override void OnCreate()
    {
        // Sets the state that SetCashButtonActive leaves alone when cash is disabled.
        cashObj.Active = ConfigData.CashEnable;
        EventDispatcher.AddEventListener<int>(EventKey.E_ShopGoldChangeAnimator, AddCoinAnimator);
        EventDispatcher.AddEventListener<int>(EventKey.E_UpdateTourPlayingScore, updateTourScore);
        EventDispatcher.AddEventListener(EventKey.E_GiftTipsShake, GifttipShake);
        EventDispatcher.AddEventListener<bool>(EventKey.E_IsShowGift, IsShowGiftTip);
    }

    protected override void OnStart()
    {
        // Writes the starting balance directly, so the label does not count up from its authored
        // text.
        AddCoinAnimator(DataMgr.Player.GetBalance());
        DataMgr.Player.RegisterPropCountChanged(ConfigData.GOLD_ID, OnGoldChanged);
        // Opening the reward page makes the shop icon untouchable. For other pages the right side
        // is true, and the and-assignment leaves the flag as it was.
        PanelManager.Instance.RegisterUiOpenedEvent((name, _) => shopIcon.Touchable &= name != UiName.UI_GAME_REWARD_S);
        // The counterpart: closing the reward page makes the icon touchable again, and closing any
        // other page changes nothing.
        PanelManager.Instance.RegisterUiClosedEvent((name, _) => shopIcon.Touchable |= name == UiName.UI_GAME_REWARD_S);
    }

    protected override void OnDestroy()
    {
        // Each removal repeats the type argument and method of its registration in OnCreate.
        EventDispatcher.RemoveEventListener<int>(EventKey.E_ShopGoldChangeAnimator, AddCoinAnimator);
        EventDispatcher.RemoveEventListener<int>(EventKey.E_UpdateTourPlayingScore, updateTourScore);
        EventDispatcher.RemoveEventListener(EventKey.E_GiftTipsShake, GifttipShake);
        EventDispatcher.RemoveEventListener<bool>(EventKey.E_IsShowGift, IsShowGiftTip);
    }

    /// <summary>
    /// The list pattern matches a result with at least one row, so an empty or null result means
    /// the level pays nothing.
    /// </summary>
    private static bool PaysCash(int level) =>
        DataMgr.Instance.SelectConfigArrayT<CashConfig>([nameof(CashConfig.LevelID)], ["="], [level]) is [_, ..];

    /// <summary>
    /// The alpha takes BUTTON_FADE_TIME to change, but touches switch at once, so a button that is
    /// fading out can no longer be pressed.
    /// </summary>
    private static void Fade(CanvasGroup group, Graphic? touchArea, bool active)
    {
        group.TweenAlpha(active ? 1 : 0, BUTTON_FADE_TIME);
        touchArea?.Touchable = active;
    }

    private void OnClickSettingBtn() => PanelManager.Instance.OpenUI(UiName.UI_NewSet_S);

    private void OnClickCashBtn() => PanelManager.Instance.OpenUI(UiName.UI_Cash);

    private void OnClickBoxRewardBtn() => DailyBoxRewardManager.Instance.OpenBoxRewardPanel();

    private void OnClickShopBtn()
    {
        // Grants coins in debug mode only; otherwise the click does nothing here.
        if (ZorvManager.Instance.IsDebug())
        {
            DataMgr.Player.AddProp(ConfigData.GOLD_ID, DebugCoins, PropFrom.Achievement);
        }
    }

    private void OnClickBackBtn()
    {
        // The daily calendar leads back to the home page; other pages are simply closed.
        if (PanelManager.Instance.GetCurrentUIName() == UiName.UI_DAILY_CALENDAR)
        {
            PanelManager.Instance.BackToHomeUI();
        }
        else
        {
            PanelManager.Instance.CloseCurrentPage();
        }
    }
}
