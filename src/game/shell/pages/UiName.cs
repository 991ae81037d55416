/*
 * Holds the strings by which pages are opened and recognised. The top bar passes them to
 * PanelManager.OpenUI and compares them with the names the manager reports for the current, opened
 * or closed page. A value must match its table key letter for letter, while a constant's own name
 * matters only to the code that uses it. Some values start with UI and others do not, so read the
 * value here instead of inferring it from the constant.
 */
namespace Glyphfall.Game;

/// <summary>Page names: the keys of the page table.</summary>
public static class UiName
{
    public const string UI_HOME_PAGE_S = "UIHomePage";
    public const string UI_GAME_MENU_S = "UIGameMenu";
    public const string UI_GUIDE_SWIPE_S = "UIGuideSwipe";
    public const string UI_GUIDE_SHUFFLE_S = "UIGuideShuffle";
    public const string UI_GUIDE_HINT_S = "UIGuideHint";
    public const string UI_GUIDE_SPYGLASS_S = "UIGuideSpyglass";
    public const string UI_GUIDE_THEME_S = "UIGuideTheme";
    public const string UI_GUIDE_SHOP_S = "UIGuideShop";
    public const string UI_GUIDE_EXTRA_WORD_S = "UIGuideExtraWord";
    public const string UI_RATE_S = "Rate";
    public const string UI_WATCH_ADS_S = "WatchAds";
    public const string UI_AD_FLY_ICON_PANEL_S = "UIAdFlyIconPanel";
    public const string UI_AD_FREE_PROP_S = "UIAdFreeProp";
    /// <summary>
    /// UiMain compares opened and closed pages with this name to switch touches on the shop icon.
    /// </summary>
    public const string UI_GAME_REWARD_S = "GameReward";
    public const string UI_EXTRA_WORD_S = "ExtraWord";
    public const string UI_SLOT_MACHINE_S = "SlotMachine";
    public const string UI_BUY_SLOT_MACHINE_S = "BuySlotMachine";
    public const string UI_ACHIEVEMENT_S = "Achievement";
    /// <summary>
    /// The second letter is a small i, unlike in the other values with this prefix, and string
    /// comparison is case-sensitive.
    /// </summary>
    public const string UI_GM_COMMAND_S = "UiGmCommand";
    public const string UI_HowToPlay_S = "HowToPlay";
    public const string UI_DailyReward = "DailyReward";
    public const string UI_NewSet_S = "NewSet";
    public const string UI_GiftNotify = "UIGiftNotify";
    public const string UI_Command_S = "Command";
    public const string UI_UIShopItemClaim = "UIShopItemClaim";
    /// <summary>
    /// The top bar's back button tests for this name and goes home from that page instead of
    /// closing it.
    /// </summary>
    public const string UI_DAILY_CALENDAR = "DailyCalendar";
    public const string UI_DICTIONARY_SINGLE = "Dictionary";
    public const string UI_THEME_CHOOSE = "UITheme";
    public const string UI_THEME_PREVIEW = "UIThemePreview";
    public const string UI_WINDOW_TIPS = "UIWindowTips";
    public const string UI_TEXT_TIPS = "UITextTips";
    public const string UI_REWARD_BOX = "UIRewardBox";
    public const string UI_GET_RETURN_REWARD = "UIGetReturnReward";
    public const string UI_Cash = "UICash";
    public const string UI_BoxReward = "UIBoxReward";
    public const string UI_GetKeys = "UIGetKeys";
    public const string UI_Adjoe = "Adjoe";
    public const string UI_DailyBoxReward = "UIDailyBoxReward";
    public const string UI_DailyGetKeys = "UIDailyGetKeys";
}
