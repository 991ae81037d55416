/*
 * Puts an icon on the level page that leads to a rewarded video, when one is ready and the player
 * is short of coins. Wrong swipes and a request event set propID, prop use keeps the one already
 * set, and these paths meet in TryShowFlyIcon, which checks the day's counts, the wait and the
 * player's stock before ShowFlyIcon acts. A click hands propID to a panel, and a watched video is
 * counted in OnADVideoWatched. Init has to run first, because it restores the day's counts and
 * subscribes to the events.
 */
using System.Globalization;

namespace Glyphfall.Game;

/// <summary>Decides when a player who is stuck or short of coins is offered a video by the flying icon.</summary>
public sealed class FlyIconADLogic
{
    private const string FLY_ICON_PATH = "UI/Dialog/ADFlyIcon";
    private const string ButtonPath = "WatchButton_Pos/WatchButton_A";
    private const float SecondsOnScreen = 12;

    private const int conditionPropCount = 0;
    private const int conditionGoldCount = 100;
    private const int conditionSwipeWrongCount = 3;

    // The seconds between appearances within one level: up to the last early level, and after it.
    private const int ShowTimeCD = 180;
    private const int ShowTimeCD1 = 120;
    private const int LastEarlyLevel = 40014;

    private const int CappedActiveDays = 30;

    /// <summary>
    /// The prop on offer, kept between triggers: OnUseProp doesn't set it, so it offers whatever
    /// the last wrong swipe or request chose.
    /// </summary>
    private int propID = ConfigData.HINT_ID1;
    private int appearMaxTimes;
    private int playMaxTimes;
    private int mAppearedTimesToday;
    private int mPlayedTimesToday;
    private int mCurrentPlayLevel;
    private int activeDays;
    /// <summary>
    /// Holds the time of the last appearance, despite the name; TryShowFlyIcon measures the wait
    /// from it.
    /// </summary>
    private float nextShowTime;
    private DateTime mLastAppearTime;
    private Node? mFlyIcon;

    /// <summary>
    /// Read from the preferences once and then kept, as long as the stored number isn't 0.
    /// </summary>
    public int ActiveDays =>
        activeDays != 0 ? activeDays : activeDays = UPlayerPrefs.GetInt(PrefsKey.Total_Register, 1);

    public bool mCurrentLevelAppeared { get; private set; }

    private static DataMgr Data => DataMgr.Instance;

    public void Init()
    {
        GetRecordedWatchedData();
        EventDispatcher.AddEventListener<int>(EventKey.E_SwipeWrongWord, OnSwipeWrongWord);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
        EventDispatcher.AddEventListener(EventKey.E_ShowFlyIcon, OnShowFlyIcon);
    }

    public void InitFlyIconTimes() =>
        (appearMaxTimes, playMaxTimes) = ActiveDays <= CappedActiveDays ? (60, 30) : (999, 999);

    public void OnUseProp(int propId, int costCoins)
    {
        // Paying coins for a prop counts as a trigger whatever the prop, while a free use counts
        // only for the prop now on offer.
        if (costCoins > 0 || propId == propID)
        {
            TryShowFlyIcon();
        }
    }

    public void OnADVideoWatched()
    {
        Data.SetInt(PrefsKey.AD_FLY_ICON_PLAY_TIMES, ++mPlayedTimesToday);
        // The stored time is that of a watched video, not of an appearance, and
        // GetRecordedWatchedData compares its date with today's.
        mLastAppearTime = Time.LocalNow;
        Data.SetString(PrefsKey.AD_FLY_ICON_LAST_APPEAR_TIME, mLastAppearTime.ToString(CultureInfo.InvariantCulture));
    }

    private void GetRecordedWatchedData()
    {
        string? stored = Data.GetString(PrefsKey.AD_FLY_ICON_LAST_APPEAR_TIME, null);
        mLastAppearTime = stored is null ? DateTime.UnixEpoch : CommonMethod.TryParseDateTime(stored);
        // Counts stored under another date are ignored, so both start the day at 0.
        if (mLastAppearTime.Date == Time.LocalNow.Date)
        {
            mAppearedTimesToday = Data.GetInt(PrefsKey.AD_FLY_ICON_APPEARED_TIMES, 0);
            mPlayedTimesToday = Data.GetInt(PrefsKey.AD_FLY_ICON_PLAY_TIMES, 0);
        }
    }

    private void OnSwipeWrongWord(int continueWrongTimes)
    {
        if (continueWrongTimes >= conditionSwipeWrongCount)
        {
            propID = ConfigData.HINT_ID1;
            TryShowFlyIcon();
        }
    }

    private void OnShowFlyIcon()
    {
        propID = ConfigData.GOLD_ID;
        TryShowFlyIcon();
    }

    private void OnLevelSuccess(int wrongTimes) => HideFlyIcon();

    private void TryShowFlyIcon()
    {
        InitFlyIconTimes();
        if (!ZorvManager.Instance.IsRewardedVideoReady() || !CommonMethod.IsPropUnlocked(propID)
            || mAppearedTimesToday > appearMaxTimes || mPlayedTimesToday > playMaxTimes)
        {
            return;
        }

        PlayerData player = DataMgr.Player;
        // The first try in a level skips the wait. Later tries need 180 seconds since the last
        // appearance up to level 40014, and 120 after it: shown at 500, a try at 650 fails in
        // level 40010 but passes in 40020.
        if (player.PlayLevel != mCurrentPlayLevel)
        {
            (mCurrentPlayLevel, mCurrentLevelAppeared) = (player.PlayLevel, false);
        }
        else if (Time.RealSeconds - nextShowTime < (player.PlayLevel <= LastEarlyLevel ? ShowTimeCD : ShowTimeCD1))
        {
            return;
        }

        // Coins count as lacking without a look at the stock, whereas a prop must be down to 0.
        // The balance must then be 100 or less, so a player with no hints and 80 coins gets the
        // icon, and one with 101 coins doesn't.
        bool lacksOffer = propID == ConfigData.GOLD_ID || player.GetPropCount(propID) <= conditionPropCount;
        if (lacksOffer && player.GetBalance() <= conditionGoldCount)
        {
            ShowFlyIcon();
            ADManager.Instance.AddBee = false;
        }
    }

    private void ShowFlyIcon()
    {
        // Leaving here, before the count and the time are touched, means a try on another page
        // uses up neither.
        if (PanelManager.Instance.GetCurrentFullPage() is not { pageConfig.Name: UiName.UI_GAME_MENU_S } page)
        {
            return;
        }

        mCurrentLevelAppeared = true;
        Data.SetInt(PrefsKey.AD_FLY_ICON_APPEARED_TIMES, ++mAppearedTimesToday);
        // The icon is built under the page and reused while it lives. The click handler is added
        // only on building, so showing the icon again doesn't make one click open the panel twice.
        if (!mFlyIcon.IsAlive())
        {
            mFlyIcon = ResMgr.Instance.Instantiate(FLY_ICON_PATH, page.Node)!;
            mFlyIcon.Get<Button>(ButtonPath).Clicked += OnClickFlyIcon;
        }

        mFlyIcon.Find($"{ButtonPath}/10011")?.Active = propID == ConfigData.HINT_ID1;
        mFlyIcon.Find($"{ButtonPath}/10010")?.Active = propID == ConfigData.GOLD_ID;
        nextShowTime = Time.RealSeconds;
        mFlyIcon.Active = true;
        CommonMethod.DoAfterTime(SecondsOnScreen, HideFlyIcon, page);
    }

    private void HideFlyIcon()
    {
        if (mFlyIcon.IsAlive())
        {
            mFlyIcon.Active = false;
        }
    }

    private void OnClickFlyIcon()
    {
        HideFlyIcon();
        PanelManager.Instance.OpenUI(UiName.UI_AD_FLY_ICON_PANEL_S, propID);
    }
}
