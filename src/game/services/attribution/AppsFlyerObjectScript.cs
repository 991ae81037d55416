/*
 * Sets the tracker's debug flag, initialises it and starts it, in that order, and passes itself as
 * listener only if getConversionData is set. The tracker answers later through the on... methods.
 * A success is merged into DataMgr, where ZVMgr reads the campaign, gamer and install time for its
 * postback and ApiResponseListener tests the media source; the other answers are only logged.
 */
namespace Glyphfall.Game;

/// <summary>Starts the install tracker and copies what it knows of the install into <see cref="DataMgr"/>.</summary>
public sealed class AppsFlyerObjectScript : Component, IConversionListener
{
    public string devKey { private get; init; } = App.Service<Deployment>().InstallTrackerDevKey;

    public string appID { get; init; } = App.Service<Deployment>().InstallTrackerAppId;

    public bool isDebug { get; init; }

    public bool getConversionData { get; init; } = true;

    private static IInstallTracker Tracker => App.Service<IInstallTracker>();

    public void onConversionDataSuccess(string conversionData)
    {
        Tracker.Log("didReceiveConversionData", conversionData);
        Dictionary<string, object?> facts = Json.ReadOrNull<Dictionary<string, object?>>(conversionData) ?? [];
        string? Fact(string key) => facts.GetValueOrDefault(key)?.ToString();

        DataMgr data = DataMgr.Instance;
        // The flag is only ever raised here, so a later report cannot clear it, and "Organic"
        // counts as "organic". For the fields below, an absent or null fact keeps the stored
        // value.
        data.IsFreeUser |= "organic".Equals(Fact("af_status"), StringComparison.OrdinalIgnoreCase);
        data.media_source = Fact("media_source") ?? data.media_source;
        data.gamer_id = Fact("gamer_id") ?? data.gamer_id;
        data.campaign_id = Fact("af_c_id") ?? data.campaign_id;
        data.install_time = Fact("install_time") ?? data.install_time;
    }

    public void onConversionDataFail(string error) => Tracker.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Tracker.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Tracker.Log("onAppOpenAttributionFailure", error);

    protected override void OnStart()
    {
        Tracker.SetIsDebug(isDebug);
        Tracker.Init(devKey, appID, getConversionData ? this : null);
        Tracker.Start();
    }
}
