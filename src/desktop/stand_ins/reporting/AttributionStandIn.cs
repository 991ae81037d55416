/*
 * Logs each impression and answers it through the listener after the stage's delay, with a JSON
 * reply that says what it was worth. Initialisation succeeds whatever the mode.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Unavailable, it is not offered at all. Failing, its answers carry no worth.</summary>
internal sealed class AttributionStandIn(StandInSettings settings) : IZorvAttribution
{
    private const string Name = "attribution";

    private ApiResponseListener? responses;

    public void SetApiResponseListener(ApiResponseListener listener) => responses = listener;

    public void Init(
        AppInfo application, string server, string appKey, string secretKey, SdkInitializedListener listener) =>
        StandInStage.Later(listener.onInitialized);

    public void ReportLogin() => StandIns.Record(Name, "login");

    public void ReportImpression(string type, string data)
    {
        StandIns.Record(Name, $"impression {type} {data}");
        // Working gives "ok", 1 and the worth from the settings, "0" by default. Otherwise the
        // reply is "failed", 0 and no worth.
        bool success = settings.Attribution == StandInMode.Working;
        ReportImpressionCallbackData reply = success
            ? new("ok", 1, new ReportImpressionCallbackData_worth(settings.ImpressionWorth))
            : new("failed", 0, null);
        // The listener is looked up when the delay ends, so one set just after the report still
        // hears the reply. With none set, the reply is dropped.
        StandInStage.Later(
            () => responses?.onApiResponse(ApiResponseListener.ImpressionMethod, success, Json.Write(reply)));
    }
}
