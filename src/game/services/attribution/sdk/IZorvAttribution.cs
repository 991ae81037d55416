namespace Glyphfall.Game;

/// <summary>The SDK that is told of each impression and answers with its worth.</summary>
public interface IZorvAttribution
{
    void SetApiResponseListener(ApiResponseListener listener);

    void Init(AppInfo application, string server, string appKey, string secretKey, SdkInitializedListener listener);

    void ReportLogin();

    /// <param name="type">One of <see cref="ImpressionType"/>.</param>
    /// <param name="data">The impression as JSON.</param>
    void ReportImpression(string type, string data);
}
