using System.Collections;

namespace Glyphfall.Game;

/// <summary>
/// Reports impressions to the attribution SDK, and their worth to the network that brought the player.
/// </summary>
public sealed class ZVMgr : MonoSingleton<ZVMgr>
{
    private IZorvAttribution? ZorvAttribution;

    private static string domain => App.Service<Deployment>().AttributionHost;

    private static string app_key => App.Service<Deployment>().AttributionAppKey;

    private static string secret_key => App.Service<Deployment>().AttributionSecretKey;

    /// <summary>The host application, as the SDK wants to be told of it.</summary>
    public static AppInfo Current() => App.Current.Host.Info;

    public void Init() => SdkCall.IgnoringFaults(() =>
    {
        IZorvAttribution sdk = ZorvAttribution = App.Service<IZorvAttribution>();
        sdk.SetApiResponseListener(new ApiResponseListener(Node.App));
        sdk.Init(Current(), domain, app_key, secret_key, new SdkInitializedListener(Node.App, sdk));
        FirebaseSystem.Instance.LogEvent("ZORVSDKINIT");
    });

    /// <summary>Does nothing until <see cref="Init"/> has found the SDK.</summary>
    public void ReportImpression(string type, string data) => ZorvAttribution?.ReportImpression(type, data);

    public void SendDataToAdNetwork(string purchaseValue, string currency) =>
        StartRoutine(SendToAdNetwork(purchaseValue, currency));

    /// <summary>Posts one impression's revenue. A failure is only logged.</summary>
    public static IEnumerator SendToAdNetwork(string purchaseValue, string currency)
    {
        string url = PostbackAddress(purchaseValue, currency);
        if (url.Length == 0)
        {
            yield break;
        }

        Log.Error(nameof(SendToAdNetwork) + url);
        using var request = HttpExchange.Post(url, []);
        yield return request.Completion;
        Log.Error(request.Error ?? $"{request.Text} {GameTools.dic2json(request.Headers)}");
    }

    private static string PostbackAddress(string purchaseValue, string currency)
    {
        DataMgr data = DataMgr.Instance;
        long localSeconds = (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        string[] values =
        [
            App.Service<IInstallTracker>().DeviceId, data.campaign_id, $"{ConfigData.AdNetworkGameID}", purchaseValue,
            currency, data.gamer_id, Current().Identifier, data.install_time, $"{localSeconds}",
        ];

        // Conversion data comes from outside, and must not be able to add to the query.
        return string.Format(ConfigData.AdNetworkPurchaseEvt, [.. values.Select(Uri.EscapeDataString)]);
    }
}
