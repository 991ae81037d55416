using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Local replacements for the outside services. They send nothing off the machine.</summary>
internal static class StandIns
{
    public static void Offer(HostServices services, StandInSettings settings)
    {
        // Services are passed as factories, so lookups such as App.Service and App.Current.Package
        // happen when a factory runs and not during this call.
        services.Offer<IZorvAdSdk>(() => new DirectAdsStandIn(settings));
        services.Offer<IMediationSdk>(() => new MediationStandIn(settings));
        services.Offer<IAdUnitSettings>(() => new AdUnitsStandIn(App.Service<Deployment>()));
        services.Offer<IOfferwallSdk>(() => new OfferwallStandIn(settings.Offerwall));
        services.Offer<IInstallTracker>(() => new InstallTrackerStandIn(settings));
        services.Offer<IAnalyticsSdk>(() => new AnalyticsStandIn(settings.Analytics));
        services.Offer<IAppEventsSdk>(() => new AppEventsStandIn(settings.AppEvents));
        services.Offer<IDeviceIdentity>(() => new InstallIdentity());
        services.Offer<ILocalDictionary>(() => new GlossaryStandIn(App.Current.Package));
        // For attribution, being unavailable means not being offered. The other services are
        // offered in every mode and act out the mode themselves.
        if (settings.Attribution != StandInMode.Unavailable)
        {
            services.Offer<IZorvAttribution>(() => new AttributionStandIn(settings));
        }
    }

    /// <summary>Logs what a real service would have been sent.</summary>
    public static void Record<T>(string service, string name, IEnumerable<KeyValuePair<string, T>>? values) =>
        Record(service, name + string.Concat((values ?? []).Select(value => $" {value.Key}={value.Value}")));

    /// <summary>
    /// The overload with values ends here too: service "analytics", name "win" and a value level=3
    /// give "[analytics] win level=3".
    /// </summary>
    public static void Record(string service, string text) =>
        App.Current.Host.Log.Write(LogLevel.Info, $"[{service}] {text}");

    /// <summary>
    /// The exception reaches the caller within its own call. Unavailable passes through, so a
    /// caller must handle that mode itself.
    /// </summary>
    public static void ThrowIfFailing(this StandInMode mode)
    {
        if (mode == StandInMode.Failing)
        {
            throw new InvalidOperationException("The settings make this stand-in fail.");
        }
    }
}
