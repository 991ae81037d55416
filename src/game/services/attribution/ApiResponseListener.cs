/*
 * Receives the attribution SDK's replies and handles each through app.Post. From the reply to an
 * impression report it takes the worth, rounds it, and hands it to ReportRevenue, which sends a
 * purchase event to the install tracker and to analytics. If the install's media source contains
 * the deployment's tag, the same value also goes to the ad network through ZVMgr.
 */
using System.Globalization;

namespace Glyphfall.Game;

/// <summary>Turns the worth of each reported impression into purchase events. It may be called on any thread.</summary>
public sealed class ApiResponseListener(App app)
{
    public const string ImpressionMethod = "reportImpression";

    private const string PurchaseEvent = "af_purchase";
    private const string Currency = "USD";
    private const int RevenueDecimals = 6;

    public void onApiResponse(string methodName, bool success, string data) => app.Post(() =>
    {
        Log.Error($"Zorv:{methodName}isSuccess:{success} data:{data}");
        // A reply without data or worth gives null here, so no purchase is sent.
        if (methodName == ImpressionMethod
            && ChangeToDecimal(Json.ReadOrNull<ReportImpressionCallbackData>(data)?.data?.worth) is decimal revenue)
        {
            ReportRevenue(revenue.ToString(CultureInfo.InvariantCulture));
        }
    });

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every device: "1.25E-3" gives
    /// 0.00125. Ties go to the even digit, so 0.0000015 becomes 0.000002 and 0.0000005 becomes 0.
    /// </summary>
    private static decimal? ChangeToDecimal(string? worth) =>
        decimal.TryParse(worth, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal value)
            ? Math.Round(value, RevenueDecimals, MidpointRounding.ToEven)
            : null;

    private static void ReportRevenue(string purchaseValue)
    {
        App.Service<IInstallTracker>().SendEvent(PurchaseEvent, new Dictionary<string, string>
        {
            ["af_currency"] = Currency,
            ["af_revenue"] = purchaseValue,
            ["af_quantity"] = "1",
        });
        FirebaseSystem.Instance.LogEvent(PurchaseEvent, purchaseValue);

        // Every text contains the empty one, so an unset tag must not count as a match.
        string tag = App.Service<Deployment>().AdNetworkMediaSource;
        if (tag.Length > 0 && DataMgr.Instance.media_source.Contains(tag))
        {
            ZVMgr.Instance.SendDataToAdNetwork(purchaseValue, Currency);
        }

        Log.Info("traceEvent success");
    }
}
