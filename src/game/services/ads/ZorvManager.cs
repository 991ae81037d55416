namespace Glyphfall.Game;

/// <summary>The one entry for rewarded videos and interstitials, in front of both ad back-ends.</summary>
public sealed partial class ZorvManager : MonoSingleton<ZorvManager>
{
    private Action<bool>? rewardVedioHandler;
    private Action? InterstitialAdHandler;

    private static AppLovinMaxMgr Mediation => AppLovinMaxMgr.Instance;

    /// <summary>An interstitial counts, because it is shown in place of a missing video.</summary>
    public bool IsRewardedVideoReady() =>
        (Mediation.IsRewardedVideoReady() | hasRewardedVideo()) || IsInerstitialReady();

    public bool IsInerstitialReady() => Mediation.IsInterstitialReady() | hasInterstitial();

    /// <summary>
    /// Answers a tap on a video offer: shows a video if one is ready, and reports the funnel's steps.
    /// </summary>
    /// <param name="source">The value of the click event.</param>
    /// <param name="tag">The offer's name within the outcome's event.</param>
    /// <returns>False when no video is ready; the callback is then never called.</returns>
    public bool OfferVideo(string source, string tag, Action<bool> callback)
    {
        FirebaseSystem.Instance.LogEvent("REWARD_CLICK", source);
        bool ready = IsRewardedVideoReady();
        if (ready)
        {
            ShowRewardBasedVideo(callback);
        }

        Report($"REWARD_{tag}_{(ready ? "STARTREWARD" : "NOREWARD")}");
        return ready;
    }

    /// <summary>
    /// The callback gets true to grant the reward, and false at once when there is no ad at all. It is never called
    /// for a video that the player closes early.
    /// </summary>
    public void ShowRewardBasedVideo(Action<bool>? callback)
    {
        Report("REWARD_START");
        bool mediated = Mediation.IsRewardedVideoReady();
        bool direct = hasRewardedVideo();
        Report("REWARD_GETREADY");

        if (mediated && direct)
        {
            Report("REWARD_ALLREADY");
            bool playDirect = isPlayZorvReward();
            PlayVideo(playDirect, callback);
            Report(playDirect ? "REWARD_ZORVREADY_JINGJIA" : "REWARD_ALLREADY_MOPUB");
        }
        else if (mediated || direct)
        {
            PlayVideo(direct, callback);
            Report(direct ? "REWARD_ZORVREADY_NOJINGJIA" : "REWARD_NOALLREADY_MOPUB");
        }
        else if (IsInerstitialReady())
        {
            Report("REWARD_REPLACEBYINTER");
            ShowInterstitialAd(() =>
            {
                callback?.Invoke(true);
                Report("REWARD_REPLACEBYINTER_END");
            });
        }
        else
        {
            callback?.Invoke(false);
            Report("REWARD_NOREADY");
        }
    }

    /// <summary>The callback is called when the ad is over, or at once when none is ready.</summary>
    public void ShowInterstitialAd(Action? callback = null)
    {
        Report("INTERSTITIALAD");
        bool mediated = Mediation.IsInterstitialReady();
        bool direct = hasInterstitial();
        if (!mediated && !direct)
        {
            callback?.Invoke();
            Report("INTERSTITIALAD_FAIL");
            return;
        }

        bool playDirect = direct && (!mediated || isPlayZorvInterstitial());
        if (playDirect)
        {
            InterstitialAdHandler = callback;
            playInterstitial();
        }
        else
        {
            Mediation.ShowInterstitialAd(callback);
        }

        DataMgr.InterPlayedTime = Time.RealSeconds;
        Report(playDirect ? "INTERSTITIALAD_ZORV" : "INTERSTITIALAD_MOPUB");
    }

    private static void Report(string name) => FirebaseSystem.Instance.LogEvent(name);

    private void PlayVideo(bool direct, Action<bool>? callback)
    {
        if (direct)
        {
            rewardVedioHandler = callback;
            playRewardVideo();
        }
        else
        {
            Mediation.ShowRewardBasedVideo(callback);
        }
    }
}
