/*
 * Sets up the device in OnCreate, then starts the managers in OnStart, opens the game and begins
 * the statistics timer. Later calls from the platform arrive here: a return from the background
 * may show an ad, a focus change goes to listeners and statistics, and quitting closes the
 * database. The order in OnStart matters, since later steps use what earlier ones loaded.
 */
namespace Glyphfall.Game;

/// <summary>Brings the managers up in their fixed order, and answers background, focus and quit.</summary>
public sealed class GApplication : Component
{
    private const int EveryLogTag = 0xFFFF;
    private const int FrameRate = 60;
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 50;
    private const int TemplateCacheCapacity = 10;

    /// <summary>The real seconds at the end of launch, or at the last trip to or from the background.</summary>
    private float lastTiks;

    protected override void OnCreate()
    {
        Log.ShowTag = EveryLogTag;
        DeviceRequests device = Node.App.Device;
        device.Orientation = device.AutoRotation = Orientations.Portrait;
        device.TargetFrameRate = FrameRate;
        device.MultiTouch = false;
    }

    protected override void OnStart()
    {
        Node.App.Tweens.Reserve(TweenCapacity, SequenceCapacity);
        // Fixes the install time, on which the 24-hour milestones depend, before anything can be
        // counted.
        StatisticsUtils.Instance.Init(this);
        ResMgr.Instance.Init(TemplateCacheCapacity);
        // Must precede AudioManager.Init, which reads its two switches from here.
        DataMgr.Instance.Init();
        SbujectMgr.Instance.Init();
        GameMgr.Instance.Init();
        AudioManager.Instance.Init();
        ObjGroupMgr.Instance.Init();
        BackRewardMgr.Instance.Init();
        DailyBoxRewardManager.Instance.InitBoxReward();
        CashManager.Instance.Init();
        OwedRewards.Instance.Settle();
        // Opens the home page and asks for music, so resources, data and audio have to be ready by
        // now.
        GameMgr.Instance.StartGame();
        ADManager.Instance.Init();
        // Reads the player's level, so it has to follow DataMgr.Init.
        StatisticsUtils.Instance.StartTrack();
        StartRoutine(Timer());
        ZVMgr.Instance.Init();
        FirebaseSystem.Instance.Init();
        OfferwallMgr.Instance.Init();
        // Taken last, so that the time spent launching does not count towards the pause.
        lastTiks = Time.RealSeconds;
    }

    protected override void OnAppPause(bool inBackground)
    {
        // The previous call, on leaving, stored the time, so the difference is the time away. It
        // must exceed InterPauseCD; an equal time shows nothing.
        if (!inBackground && Time.RealSeconds - lastTiks > ConfigData.InterPauseCD)
        {
            ZorvManager.Instance.ShowInterstitialAd();
        }

        lastTiks = Time.RealSeconds;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        EventDispatcher.TriggerEvent(EventKey.E_ApplicationFocus, hasFocus);
        StatisticsUtils.Instance.OnApplicationFocus(hasFocus);
    }

    protected override void OnAppQuit() => DataMgr.Instance.CloseDb();

    private static IEnumerator Timer()
    {
        Wait interval = Wait.Seconds(StatisticsUtils.TimeInterval);
        while (true)
        {
            // Waits before it counts, so the first tick comes one interval after launch. Each tick
            // adds the nominal 5 seconds, not a measured time.
            yield return interval;
            StatisticsUtils.Instance.OnTimer(StatisticsUtils.TimeInterval);
        }
    }
}
