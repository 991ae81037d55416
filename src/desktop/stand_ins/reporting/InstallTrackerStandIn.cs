/*
 * Init stores the listener, and Start answers it after the stage's delay with the conversion data
 * or a failure, as the mode decides. Events and log lines go to the host's log.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Unavailable, it stays silent. Failing, it cannot get the conversion data.</summary>
internal sealed class InstallTrackerStandIn(StandInSettings settings) : IInstallTracker
{
    private const string Name = "install tracker";

    private IConversionListener? conversions;
    private bool verbose;

    public string DeviceId => App.Service<IDeviceIdentity>().UniqueIdentifier;

    public void SetIsDebug(bool isDebug) => verbose = isDebug;

    public void Init(string devKey, string appId, IConversionListener? listener) => conversions = listener;

    /// <summary>
    /// Init must have stored a listener before the delay ends, or the answer reaches nobody.
    /// Unavailable matches neither branch.
    /// </summary>
    public void Start() => StandInStage.Later(() =>
    {
        if (settings.InstallTracker == StandInMode.Working)
        {
            conversions?.onConversionDataSuccess(Json.Write(settings.ConversionData));
        }
        else if (settings.InstallTracker == StandInMode.Failing)
        {
            conversions?.onConversionDataFail("The settings make the install tracker fail.");
        }
    });

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null)
    {
        // Outside Working, events are dropped without an exception, unlike those of analytics and
        // app events.
        if (settings.InstallTracker == StandInMode.Working)
        {
            StandIns.Record(Name, name, values);
        }
    }

    /// <summary>
    /// The text is added only in debug mode; otherwise the method name stands alone.
    /// </summary>
    public void Log(string method, string text) => StandIns.Record(Name, verbose ? $"{method} {text}" : method);
}
