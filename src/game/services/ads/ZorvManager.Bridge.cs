/*
 * Connects the ad manager to the direct back-end. OnStart fetches the SDK object, the private
 * wrappers question or command it, and its messages come back to the public on... methods.
 * PlayVideo and ShowInterstitialAd store the caller's callback in a slot before they start an ad;
 * the matching completion message empties that slot, runs the callback and reports the impression.
 * Until OnStart has run, each question answers false and each play call does nothing.
 */
namespace Glyphfall.Game;

// The calls to the Zorv SDK and its messages back. A fault on its side reads as "no ad".
public sealed partial class ZorvManager
{
    private const string ReadinessFault = "HASREWARDEDVIDEOEXCEPTION";

    private IZorvAdSdk? jc;

    /// <summary>The application's one debug switch.</summary>
    public bool IsDebug() => jc?.IsOpenDebug() ?? false;

    public void onRewardedVideoCompleted(string message)
    {
        // True grants the reward. The slot may hold null, since ShowRewardBasedVideo accepts a
        // null callback, and the impression is reported all the same.
        PendingCallback.Take(ref rewardVedioHandler)?.Invoke(true);
        ReportImpression(ImpressionType.Rewarded);
    }

    public void onInterstitialCompleted(string message)
    {
        InterCallbackFun();
        ReportImpression(ImpressionType.Interstitial);
    }

    // The SDK sends these as well, but only a completion means anything to the game.
    public void onRewardedVideoLoadSuccess(string message) { }

    public void onRewardedVideoStarted(string message) { }

    public void onRewardedVideoClosed(string message) { }

    public void onRewardedVideoClicked(string message) { }

    public void onInterstitialLoadSuccess(string message) { }

    public void onInterstitialStarted(string message) { }

    public void onInterstitialClosed(string message) { }

    public void onInterstitialClicked(string message) { }

    protected override void OnStart() => jc = App.Service<IZorvAdSdk>();

    /// <summary>
    /// The record's defaults are the whole payload, with a revenue of 0; the worth comes later, in
    /// the reply that ApiResponseListener reads.
    /// </summary>
    private static void ReportImpression(string type) =>
        ZVMgr.Instance.ReportImpression(type, Json.Write(new ReportImpressionData()));

    private void InterCallbackFun() => PendingCallback.Take(ref InterstitialAdHandler)?.Invoke();

    private bool hasRewardedVideo() => Ask(static sdk => sdk.HasRewardedVideo(), ReadinessFault);

    private bool hasInterstitial() => Ask(static sdk => sdk.HasInterstitial(), ReadinessFault);

    private bool isPlayZorvReward() => Ask(static sdk => sdk.IsPlayZorvReward(), "ISPLAYZORVREVIDEO");

    private bool isPlayZorvInterstitial() => Ask(static sdk => sdk.IsPlayZorvInterstitial(), "ISPLAYZORVINTER");

    private void playRewardVideo() => SdkCall.IgnoringFaults(() => jc?.PlayVideo());

    private void playInterstitial() => SdkCall.IgnoringFaults(() => jc?.PlayInterstitial());

    /// <summary>
    /// A missing SDK and a throwing one both give false, so the caller goes on to mediation or to
    /// its no-ad path. The first logs a fixed event, the second logs faultEvent with the
    /// exception's message.
    /// </summary>
    private bool Ask(Func<IZorvAdSdk, bool> question, string faultEvent)
    {
        if (jc is null)
        {
            Report("ZORVJCISNULL");
            return false;
        }

        try
        {
            return question(jc);
        }
        catch (Exception fault)
        {
            FirebaseSystem.Instance.LogEvent(faultEvent, fault.Message);
            return false;
        }
    }
}
