namespace Glyphfall.Game;

/// <summary>Hears from the <see cref="IInstallTracker"/> on the main thread. Data comes as a JSON object.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
