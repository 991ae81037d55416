namespace Glyphfall.Game;

/// <summary>
/// Sends each analytics event, with the level in play, to whichever of the two destinations is ready. Nothing is
/// queued, and no fault reaches the caller.
/// </summary>
public sealed class FirebaseSystem : MonoSingleton<FirebaseSystem>
{
    // The short one is set first and replaced at once; the SDK keeps the last.
    private static readonly TimeSpan FirstSessionTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private bool firebaseInitialized;

    private static IAnalyticsSdk Analytics => App.Service<IAnalyticsSdk>();

    public void Init()
    {
        App app = Node.App;
        Analytics.CheckAndFixDependencies(status => app.Post(() => OnDependenciesChecked(status)));
    }

    public void LogEvent(string evtName) => Send(evtName, []);

    public void LogEvent(string evtName, string evtValue) => Send(evtName, new() { ["key"] = evtValue });

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (dependencyStatus == DependencyStatus.Available)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
        }
    }

    private void InitializeFirebase()
    {
        Analytics.SetCollectionEnabled(true);
        Analytics.SetUserProperty("sign_up_method", "Google");
        Analytics.SetUserId(App.Service<IDeviceIdentity>().UniqueIdentifier);
        Analytics.SetSessionTimeout(FirstSessionTimeout);
        Analytics.SetSessionTimeout(SessionTimeout);
        firebaseInitialized = true;
        LogEvent($"Cash_count_{(int)MathF.Ceiling(CashManager.Instance.CurCash)}");
    }

    private void Send(string name, OrderedDictionary<string, object> parameters) => SdkCall.IgnoringFaults(() =>
    {
        parameters["level"] = DataMgr.Player.PlayLevel;
        if (firebaseInitialized)
        {
            Log.Info($"LogEvent:Fire========> {name}");
            Analytics.LogEvent(name, parameters);
        }

        if (App.Service<IAppEventsSdk>() is { IsInitialized: true } appEvents)
        {
            appEvents.LogAppEvent(name, parameters);
        }
    });
}
