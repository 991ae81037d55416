/*
 * Gives the texts under which events and milestones are reported, so that callers share one
 * spelling. StatisticsUtils passes them unchanged to the listeners of its Recorded event, so
 * changing a value changes what a listener must match. The class has no logic: the conditions for
 * the level and bonus word milestones are in StatisticsUtils, where the number in a name stands
 * for a level id 39999 higher.
 */
namespace Glyphfall.Game;

/// <summary>The names of custom events and milestones.</summary>
public static class LogEvent
{
    public const string USER_ACTIVE = "user_active";
    public const string LOADING_LEVEL = "loading_level";
    public const string LEVELWIN_POPUP = "levelwin_popup";
    public const string GET_THEME = "get_theme";
    public const string USE_THEME = "use_theme";
    public const string GAMEPLAY_BTN_HINT1 = "gameplay_btn_hint1";
    public const string GAMEPLAY_BTN_HINT2 = "gameplay_btn_hint2";
    public const string GAMEPLAY_BTN_SHUFFLE = "gameplay_btn_shuffle";
    public const string EXTRAWORD_GETREWARD = "extraword_getreward";
    public const string DAILY_GETREWARD = "daily_getreward";
    public const string FBLOGIN_GETREWARD = "fblogin_getreward";
    public const string USER_TYPE_CHANGE = "user_type_change";
    public const string BUYIAP = "buyiap";
    public const string SHOP_POPUP = "shop_popup";
    public const string SPECIALOFFER_POPUP = "specialoffer_popup";
    public const string SPECIALOFFER_BTN_CLICK = "specialoffer_btn_click";
    public const string FIRST_LACKCOIN = "first_lackcoin";
    public const string FIRST_PAY = "first_pay";
    public const string VIDEO_CLICK = "video_click";
    public const string VIDEO_COMPLETE = "video_complete";
    public const string AD_ADDGEM_PLAYED = "ad_addgem_played";
    public const string AD_GAMEPLAY_PLAYED = "ad_gameplay_played";
    /// <summary>
    /// This value and the next have capitals, unlike the ones around them, so a listener that
    /// compares case must use them exactly so.
    /// </summary>
    public const string RETURNREWARD_SHOW = "ReturnReward_show";
    public const string RETURNREWARD_CLICK = "ReturnReward_click";
    /// <summary>
    /// The tutorial names come in pairs, one ending in show and one in finish, with the same stem,
    /// so the two ends of a step can be matched by name.
    /// </summary>
    public const string TUTORIAL_SWIPE_SHOW = "tutorial_swipe_show";
    public const string TUTORIAL_SWIPE_FINISH = "tutorial_swipe_finish";
    public const string TUTORIAL_SHUFFLE_SHOW = "tutorial_shuffle_show";
    public const string TUTORIAL_SPYGLASS_SHOW = "tutorial_spyglass_show";
    public const string TUTORIAL_HINT_SHOW = "tutorial_hint_show";
    public const string TUTORIAL_SHUFFLE_FINISH = "tutorial_shuffle_finish";
    public const string TUTORIAL_SPYGLASS_FINISH = "tutorial_spyglass_finish";
    public const string TUTORIAL_HINT_FINISH = "tutorial_hint_finish";
    public const string TUTORIAL_THEMES_SHOW = "tutorial_themes_show";
    public const string TUTORIAL_THEMES_FINISH = "tutorial_themes_finish";
    public const string TUTORIAL_SHOP_SHOW = "tutorial_shop_show";
    public const string TUTORIAL_SHOP_FINISH = "tutorial_shop_finish";
    public const string TUTORIAL_BONUS_SHOW = "tutorial_bonus_show";
    public const string TUTORIAL_BONUS_FINISH = "tutorial_bonus_finish";
    public const string TUTORIAL_RATE_SHOW = "tutorial_rate_show";
    public const string TUTORIAL_RATE_FINISH = "tutorial_rate_finish";
    public const string GH_PLAYCHALLENGE = "gh_playchallenge";
    public const string GH_SHOP_POPUP = "gh_shop_popup";
    public const string AD_NETWORK_INTERSTITIAL_SHOW = "ad_network_interstitial_show";

    // Milestones that StatisticsUtils recognises.
    public const string ADS_FIRST24H_ENTERLEVEL6 = "ads_first24h_enterLevel6";
    /// <summary>
    /// Tied to level id 40012, since 40012 - 39999 = 13. It is reported when that level is first
    /// entered as the frontier, and only if IsIn24h holds at that moment.
    /// </summary>
    public const string ADS_FIRST24H_ENTERLEVEL13 = "ads_first24h_enterLevel13";
    public const string ADS_FIRST24H_ENTERLEVEL17 = "ads_first24h_enterLevel17";
    public const string ADS_FIRST24H_ENTERLEVEL20 = "ads_first24h_enterLevel20";
    public const string ADS_FIRST24H_ENTERLEVEL24 = "ads_first24h_enterLevel24";
    /// <summary>
    /// Reported on the first entry to level id 40050 as the frontier, with no time limit, unlike
    /// the entry milestones above.
    /// </summary>
    public const string ADS_FIRST_ENTERLEVEL51 = "ads_first_enterLevel51";
    public const string ADS_FIRST24H_SESSION2 = "ads_first24h_session2";
    public const string ADS_TOTAL_SESSION15 = "ads_total_session15";
    public const string ADS_FIRST24H_LIFETIMER10 = "ads_first24h_lifeTimer10";
    public const string ADS_TOTAL_LIFETIMER140 = "ads_total_lifeTimer140";
    /// <summary>
    /// Reported when the running total is exactly 100, so the 101st word doesn't repeat it.
    /// </summary>
    public const string ADS_TOTAL_BONUSWORD100 = "ads_total_bonusWord100";
    public const string ADS_FIRST24H_USESHUFFLE5 = "ads_first24h_useShuffle5";
    public const string ADS_TOTAL_USEPROP5 = "ads_total_useProp5";
    public const string ADS_FIRST24H_USECOINPROP = "ads_first24h_useCoinProp";
    public const string ADS_TOTAL_USECOINPROP30 = "ads_total_useCoinProp30";
    public const string ADS_FIRST24H_USECOIN200 = "ads_first24h_useCoin200";
    public const string ADS_FIRST24H_BALANCECOIN50 = "ads_first24h_balanceCoin50";
    /// <summary>
    /// Reported on winning level id 40014, the 15th, in one sitting, provided the run begun at the
    /// starting level is unbroken. One sitting means a single entry and no return to the foreground
    /// since.
    /// </summary>
    public const string ADS_LEVEL_NOQUITUNTILLV16 = "ads_level_noQuitUntilLv16";
    /// <summary>
    /// Needs level id 40018 won in one sitting; exactly 60 seconds still counts.
    /// </summary>
    public const string ADS_LEVEL19_TIMELESS60 = "ads_level19_timeLess60";
    /// <summary>
    /// Level id 40020 in one sitting with at most 2 wrong swipes, as 3 is already too many.
    /// </summary>
    public const string ADS_LEVEL21_WRONGLESS3 = "ads_level21_wrongLess3";
    /// <summary>
    /// The test is on the count of props used in level id 40022, which must be 0.
    /// </summary>
    public const string ADS_LEVEL23_NOHINT = "ads_level23_noHint";
    /// <summary>
    /// Shares level id 40022 with the milestone above but ignores props, so a win without props in
    /// one sitting reports both.
    /// </summary>
    public const string ADS_LEVEL_NOQUITINLV23 = "ads_level_noQuitInLv23";
    /// <summary>
    /// Level id 40024 in one sitting, with 160 seconds included.
    /// </summary>
    public const string ADS_LEVEL25_TIMELESS160 = "ads_level25_timeLess160";
    /// <summary>
    /// Level id 40032 in one sitting, with 6 wrong swipes as the most allowed.
    /// </summary>
    public const string ADS_LEVEL33_WRONGLESS7 = "ads_level33_wrongLess7";
    public const string ADS_FIRST24H_WATCHVIDEO = "ads_first24h_watchVideo";
    public const string ADS_FIRST24H_TOTALVIDEO9 = "ads_first24h_totalVideo9";
    public const string ADS_TOTAL_VIDEO30 = "ads_total_video30";
    public const string ADS_FIRST_BUYDAILY = "ads_first_buyDaily";

    // Milestones of the shop and the daily puzzle, which nothing reaches.
    public const string ADS_FIRST24H_OPENSHOP2 = "ads_first24h_openShop2";
    public const string ADS_TOTAL_OPENSHOP10 = "ads_total_openShop10";
    public const string ADS_FIRST_ENTERDAILY = "ads_first_enterDaily";
    public const string ADS_FIRST24H_PASSDAILY = "ads_first24h_passDaily";
    public const string ADS_TOTAL_PASSDAILY7 = "ads_total_passDaily7";
    public const string ADS_BUY_TIMELIMITPACK099 = "ads_buy_timelimitpack099";
    public const string ADS_BUY_TIMELIMITPACK299 = "ads_buy_timelimitpack299";
    public const string ADS_BUY_TIMELIMITPACK999 = "ads_total_payment999";
    public const string ADS_TOTAL_PAYMENT3 = "ads_total_payment3";
    public const string ADS_PAYMENTALL_UNTILLEVEL51 = "ads_paymentAll_untilLevel51";
    public const string ADS_PAYMENTNORMAL_UNTILLEVEL23 = "ads_paymentNormal_untilLevel23";
}
