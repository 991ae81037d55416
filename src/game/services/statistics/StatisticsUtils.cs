/*
 * Tracks start-ups, foreground time, focus changes and visits to the home page. Init must come
 * first, because it fixes the install time that IsIn24h compares with. StartTrack then loads the
 * stored totals, counts this launch and adds the event listeners. After that OnTimer adds to the
 * time played and CheckEvent looks for marks that were just passed.
 */
namespace Glyphfall.Game;

/// <summary>
/// A diary of what the player does, kept on the device, from which early milestones are recognised. This file has
/// start-ups and time played.
/// </summary>
public sealed partial class StatisticsUtils
{
    public const string LEVEL = "level";
    public const string TICK = "tick";
    public const int OneDayTime = 86400;

    /// <summary>The seconds between two calls of <see cref="OnTimer"/>.</summary>
    public const int TimeInterval = 5;

    private const int TenMinutes = 10 * 60;
    private const int LongPlayTime = 140 * 60;

    /// <summary>
    /// Local-clock seconds, the unit of UserEvent.Now, at the first Init; zero means not yet set.
    /// </summary>
    private long installTick;
    private int startupTimes;
    private int totalTimeInForegroud;
    private int bounsTotal;
    /// <summary>
    /// Lives in memory only, which is enough because the check that uses it applies to the first
    /// launch alone.
    /// </summary>
    private bool first10MinFlag;

    public static StatisticsUtils Instance => App.State<StatisticsUtils>();

    /// <summary>The component on which a reporting back-end would run its routines.</summary>
    public Component? biBehaviour { get; private set; }

    /// <summary>The player started this version at the first level.</summary>
    public bool isNewUser { get; private set; }

    public void Init(Component host)
    {
        biBehaviour = host;
        SetAppInstallTick();
    }

    public void StartTrack()
    {
        totalTimeInForegroud = UPlayerPrefs.GetInt(PrefsKey.ENTER_FOREGROUND_TOTAL);
        bounsTotal = UPlayerPrefs.GetInt(PrefsKey.BOUNS_WORDS);
        // Must be raised before CheckSession, which tests it for equality: a stored 1 becomes 2
        // and meets the second-session mark.
        startupTimes = UPlayerPrefs.GetInt(PrefsKey.START_UP_TIMES) + 1;
        UPlayerPrefs.SetInt(PrefsKey.START_UP_TIMES, startupTimes);
        CheckNewUser();

        EventDispatcher.AddEventListener<string, PanelBase>(EventKey.E_PageOpened, OnPageOpened);
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, OnEnterLevel);
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFoundBouns);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, OnUseProp);
        CheckSession();
    }

    /// <summary>
    /// The level is compared only while the stored flag is unset. Once set, the flag keeps the
    /// player new in later launches, even after the first level is passed.
    /// </summary>
    public void CheckNewUser()
    {
        isNewUser = UPlayerPrefs.GetBool(PrefsKey.NEW_USER_THIS_VERSION, false);
        if (!isNewUser && DataMgr.Player.CurrentLevel == ConfigData.NORAML_GAME_START_ID)
        {
            isNewUser = true;
            UPlayerPrefs.SetBool(PrefsKey.NEW_USER_THIS_VERSION, true);
        }
    }

    /// <summary>
    /// The limit is exclusive: 86399 seconds after install is inside, 86400 is not. Before Init the
    /// install time is 0, and the answer would be false.
    /// </summary>
    public bool IsIn24h() => UserEvent.Now - installTick < OneDayTime;

    public void OnApplicationFocus(bool isFocus)
    {
        if (isFocus)
        {
            OnEnterForegroud();
        }
        else
        {
            OnEnterBackgroud();
        }
    }

    public void OnTimer(int seconds)
    {
        // The old total lets CheckEvent tell a mark passed in this tick from one passed earlier.
        int previous = totalTimeInForegroud;
        totalTimeInForegroud += seconds;
        UPlayerPrefs.SetInt(PrefsKey.ENTER_FOREGROUND_TOTAL, totalTimeInForegroud);
        CheckEvent(previous);
    }

    private void SetAppInstallTick()
    {
        installTick = UPlayerPrefs.GetLong(PrefsKey.INSTALL_APP_LOCAL_TICK, 0);
        // Only the first run writes the time; later runs must keep it, or the 24-hour window would
        // start again.
        if (installTick == 0)
        {
            installTick = UserEvent.Now;
            UPlayerPrefs.SetLong(PrefsKey.INSTALL_APP_LOCAL_TICK, installTick);
        }
    }

    private void CheckSession()
    {
        Milestone(LogEvent.ADS_FIRST24H_SESSION2, startupTimes == 2 && IsIn24h());
        Milestone(LogEvent.ADS_TOTAL_SESSION15, startupTimes == 15);
    }

    private void CheckEvent(int previousTotal)
    {
        // Ten minutes in the first launch without a recorded trip to the background. A missing
        // record passes the pattern as well as one with no time. The total stays above 600
        // afterwards, so the flag stops a repeat.
        if (startupTimes == 1 && !first10MinFlag && totalTimeInForegroud >= TenMinutes
            && GetUserEventData(UserEventType.EnterBackground) is not { occurTime: > 0 })
        {
            first10MinFlag = true;
            Milestone(LogEvent.ADS_FIRST24H_LIFETIMER10);
        }

        // Passes in the single tick that crosses 8400 seconds: from 8395 to 8400 it holds, from
        // 8400 to 8405 it does not. The total is stored, so this also works across launches.
        Milestone(
            LogEvent.ADS_TOTAL_LIFETIMER140, previousTotal < LongPlayTime && totalTimeInForegroud >= LongPlayTime);
    }

    private void OnEnterForegroud()
    {
        EnterForegroundEvent record = Read<EnterForegroundEvent>(UserEventType.EnterForeground) ?? new();
        record.times++;
        SaveUserEventData(record);
    }

    private void OnEnterBackgroud()
    {
        // Losing focus before any foreground record exists stores nothing, and so does not spoil
        // the ten-minute check.
        if (GetUserEventData(UserEventType.EnterForeground) is not null)
        {
            // A new record takes the current time as its occurTime, which is what CheckEvent looks
            // for.
            SaveUserEventData(new UserEvent(UserEventType.EnterBackground));
        }
    }

    private void OnPageOpened(string name, PanelBase page)
    {
        if (name == UiName.UI_HOME_PAGE_S)
        {
            SaveUserEventData(new UserEvent(UserEventType.EnterHomePage));
        }
    }
}
