/*
 * Keeps a clock that runs from a base time plus the real seconds since that base was taken. Init
 * starts it from the device's UTC, SetServerTick replaces the base, and ServerTimeAddMinutes
 * shifts it. StartGame builds the scene and interface roots, gives their canvases the main camera
 * and opens the home page. The pause handler uses the same clock to log a new entry after a long
 * absence.
 */
using System.Globalization;

namespace Glyphfall.Game;

/// <summary>The game clock, the version and the debug flag. Others run lasting routines on it.</summary>
public sealed class GameMgr : MonoSingleton<GameMgr>
{
    public static readonly DateTime Zero = new(1970, 1, 1);

    private const int VersionText = 70013;

    /// <summary>
    /// Negative until GetIntVersion has parsed the version; the result is then reused.
    /// </summary>
    private int intVersion = -1;
    /// <summary>
    /// The RealSeconds reading that belongs to serverTime. Setting a new base means setting both,
    /// or the time already elapsed is added twice.
    /// </summary>
    private float lastTime;
    private DateTime serverTime;
    private DateTime pasueTime;
    private bool isDebug;

    /// <summary>UTC at launch plus the real time since, so that setting the device's clock does not move it.</summary>
    public DateTime ServerTime => serverTime.AddSeconds(Time.RealSeconds - lastTime);

    /// <summary>Whole seconds from <see cref="Zero"/> to <see cref="ServerTime"/>.</summary>
    public long Ticks => (long)(ServerTime - Zero).TotalSeconds;

    public bool IsDebug => isDebug;

    private string Version => Node.App.Host.Info.Version;

    public void Init()
    {
        isDebug = false;
        StartRoutine(InitServerTime());
    }

    /// <summary>
    /// Written as a routine but never waits: the base is set in its first step.
    /// </summary>
    public IEnumerator InitServerTime()
    {
        (serverTime, lastTime) = (Time.UtcNow, Time.RealSeconds);
        yield break;
    }

    /// <summary>
    /// The tick counts seconds from Zero, so 86400 sets the clock to 2 January 1970. Elapsed time
    /// starts again from nothing.
    /// </summary>
    public void SetServerTick(int tick) => (serverTime, lastTime) = (Zero.AddSeconds(tick), Time.RealSeconds);

    /// <summary>
    /// Moves the base only. Seconds elapsed since it was taken still count, so the clock jumps by
    /// exactly the given minutes, backwards if they are negative.
    /// </summary>
    public void ServerTimeAddMinutes(double minutes) => serverTime = serverTime.AddMinutes(minutes);

    public string GetVersion() =>
        isDebug ? $"Debug-{Version}" : CommonMethod.GetText(LocalLanguage.Instance[VersionText], Version);

    /// <summary>The version without its dots: 1.2.3 gives 123.</summary>
    public int GetIntVersion() =>
        intVersion >= 0 ? intVersion : intVersion = int.Parse(Version.Replace(".", ""), CultureInfo.InvariantCulture);

    public void StartGame()
    {
        Camera camera = Node.App.MainCamera;
        Node scene = ResMgr.Instance.Instantiate("UI/Root/Root", null, true)!;
        scene.Get<Canvas>("Bg").Camera = camera;
        scene.Get<Canvas>("Game").Camera = camera;
        ResMgr.Instance.Instantiate("UI/Root/UIRoot", null, true)!.Get<Canvas>().Camera = camera;

        PanelManager.Instance.OpenUI(UiName.UI_HOME_PAGE_S);
        // AudioManager.Init has already asked for this track; if it is playing, the call does not
        // restart it.
        AudioManager.Instance.PlayMusic(MusicName.main_bgm);
    }

    public void OpenCommand()
    {
        if (isDebug)
        {
            PanelManager.Instance.OpenUI(UiName.UI_Command_S);
        }
    }

    public void LogEnterGame() => StatisticsUtils.Instance.LogCustomEvent(LogEvent.USER_ACTIVE, new()
    {
        [LogEventParameter.VERSION] = GameTools.Version,
        [LogEventParameter.FB_LAND] = UPlayerPrefs.GetBool(PrefsKey.IS_FB_LOGIN, false) ? "1" : "0",
        [LogEventParameter.NORMAL_LEVEL] = $"{DataMgr.Player.CurrentLevel}",
    });

    protected override void OnAppPause(bool inBackground)
    {
        if (inBackground)
        {
            // Uses the game clock, so changing the device's clock while away does not alter the
            // measured absence.
            pasueTime = ServerTime;
        }
        else if ((ServerTime - pasueTime).TotalMinutes >= ConfigData.OFF_LINE_TIME)
        {
            // An absence of exactly OFF_LINE_TIME minutes already counts as a new entry.
            LogEnterGame();
        }
    }
}
