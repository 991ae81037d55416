namespace Glyphfall.Game;

/// <summary>
/// Keeps one full-screen ad loaded: anew after each show, and with a growing delay after each failure.
/// </summary>
/// <param name="title">Starts this kind's log lines.</param>
/// <param name="kind">Names this kind within a log line.</param>
internal sealed class MediatedAdUnit(Component owner, IFullScreenAds ads, string id, string title, string kind)
{
    private const int MaxRetryExponent = 6;

    private int retryAttempt;

    /// <summary>The last ad that loaded.</summary>
    public AdInfo? Info { get; private set; }

    public bool IsReady => ads.IsReady(id);

    public void Start(Action displayFailed, Action? hidden = null)
    {
        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.DisplayFailed += code => Reload($"{title} failed to display with error code: {code}", displayFailed);
        ads.Hidden += () => Reload($"{title} dismissed", hidden);
        Load();
    }

    public void Show(string? placement = null) => ads.Show(id, placement);

    private void Load()
    {
        Log.Info("Loading...");
        ads.Load(id);
    }

    private void Reload(string reason, Action? then)
    {
        Log.Info(reason);
        Load();
        then?.Invoke();
    }

    private void OnLoaded(AdInfo info)
    {
        Log.Info($"{title} loaded");
        Info = info;
        Log.Info($"AppLovinMax loaded {kind}:{info.NetworkName}");
        retryAttempt = 0;
    }

    private void OnLoadFailed(AdErrorCode code)
    {
        retryAttempt++;
        Log.Info($"{title} failed to load with error code: {code}");
        owner.CallLater(1 << Math.Min(MaxRetryExponent, retryAttempt), Load);
    }
}
