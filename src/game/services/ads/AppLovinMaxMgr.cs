/*
 * Starts the mediation SDK and connects the game's requests for ads with the events that answer
 * them. OnStart settles the ad unit ids and starts the SDK; OnSdkInitialized then builds the
 * interstitial and rewarded units and the banner. A show method that takes a callback stores it in
 * a field, and GrantReward or InterCallbackFun picks it up there, at once when no ad is ready,
 * otherwise when an ad event arrives.
 */
namespace Glyphfall.Game;

/// <summary>Sets the mediation SDK up, keeps an ad of each kind loaded, and shows them.</summary>
public sealed partial class AppLovinMaxMgr : MonoSingleton<AppLovinMaxMgr>
{
    /// <summary>
    /// These initialisers run when the component is constructed, so the Deployment service must be
    /// available by then.
    /// </summary>
    private string InterstitialAdUnitId = Settings.InterstitialAdUnitId;
    private string RewardedAdUnitId = Settings.RewardedAdUnitId;
    private string BannerAdUnitId = Settings.BannerAdUnitId;

    // Both are null until the SDK is initialised.
    private MediatedAdUnit? interstitial;
    private MediatedAdUnit? rewarded;

    private Action? InterstitialAdHandler;
    private Action<bool>? rewardVedioHandler;

    private static Deployment Settings => App.Service<Deployment>();

    private static IMediationSdk Sdk => App.Service<IMediationSdk>();

    private static string MaxSdkKey => Settings.MediationSdkKey;

    public bool IsRewardedVideoReady() => rewarded is { IsReady: true };

    public bool IsInterstitialReady() => interstitial is { IsReady: true };

    /// <summary>
    /// The player is not to blame for a video that has vanished or fails to display, so that pays too.
    /// </summary>
    public void ShowRewardBasedVideo(Action<bool>? callback)
    {
        // Stored before the show, because the ad's events reach the callback only through this
        // field. There is one slot: a new request replaces a callback still waiting.
        rewardVedioHandler = callback;
        if (rewarded is { IsReady: true })
        {
            rewarded.Show(Announce(ImpressionType.Rewarded, rewarded.Info, RewardKind));
        }
        else
        {
            GrantReward();
        }
    }

    public void ShowInterstitialAd(Action? callback)
    {
        InterstitialAdHandler = callback;
        if (interstitial is { IsReady: true })
        {
            interstitial.Show(Announce(ImpressionType.Interstitial, interstitial.Info, InterstitialKind));
        }
        else
        {
            InterCallbackFun();
        }
    }

    /// <summary>Shows an interstitial without a placement or a callback.</summary>
    public void ShowInterstitial()
    {
        if (interstitial is { IsReady: true })
        {
            Log.Info("ShowInterstitial");
            interstitial.Show();
        }
        else
        {
            Log.Info("Interstitial Ad not ready");
        }
    }

    protected override void OnStart()
    {
        // Must precede Initialize, since OnSdkInitialized builds the ad units from these ids. If a
        // getter throws, the ids not yet replaced keep their Deployment values.
        SdkCall.IgnoringFaults(ReadAdUnitIds);
        // Subscribed before Initialize so that the event cannot be missed.
        Sdk.Initialized += OnSdkInitialized;
        Sdk.SetSdkKey(MaxSdkKey);
        Sdk.Initialize();

        string userId = App.Service<IInstallTracker>().DeviceId;
        Sdk.SetUserId(userId);
        Log.Info($"AppLovinMaxMgr userid:{userId}");
    }

    private void ReadAdUnitIds()
    {
        IAdUnitSettings units = App.Service<IAdUnitSettings>();
        InterstitialAdUnitId = units.GetInter();
        RewardedAdUnitId = units.GetReward();
        BannerAdUnitId = units.GetBanner();
        Log.Info($"AppLovinMaxMgr InterstitialAdUnitId:{InterstitialAdUnitId}");
        Log.Info($"AppLovinMaxMgr RewardedAdUnitId:{RewardedAdUnitId}");
        Log.Info($"AppLovinMaxMgr BannerAdUnitId:{BannerAdUnitId}");
    }

    private void OnSdkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        if (ZorvManager.Instance.IsDebug())
        {
            Sdk.ShowMediationDebugger();
        }

        interstitial = new(this, Sdk.Interstitials, InterstitialAdUnitId, "Interstitial", "interstitial");
        // Closing the ad and failing to display it lead to the same callback, so the caller goes
        // on either way.
        interstitial.Start(displayFailed: InterCallbackFun, hidden: InterCallbackFun);

        Sdk.RewardedAds.Displayed += () => Log.Info("Rewarded ad displayed");
        Sdk.RewardedAds.Clicked += () => Log.Info("Rewarded ad clicked");
        Sdk.RewardedAds.RewardReceived += () =>
        {
            Log.Info("Rewarded ad received reward");
            GrantReward();
        };
        rewarded = new(this, Sdk.RewardedAds, RewardedAdUnitId, "Rewarded ad", RewardKind);
        // A watched video pays through RewardReceived above; this covers one that could not be
        // displayed.
        rewarded.Start(displayFailed: GrantReward);

        CreateBanner();
    }

    private void GrantReward() => PendingCallback.Take(ref rewardVedioHandler)?.Invoke(true);

    /// <summary>
    /// An ad shown by ShowInterstitial ends here too when it is hidden, possibly with no callback
    /// stored, and then nothing is invoked.
    /// </summary>
    private void InterCallbackFun() => PendingCallback.Take(ref InterstitialAdHandler)?.Invoke();
}
