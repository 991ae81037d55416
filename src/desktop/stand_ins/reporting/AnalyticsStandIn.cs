/*
 * Answers the dependency check after the stage's delay and writes set-up calls and events to the
 * log. Events are logged only while collection is switched on, whereas set-up calls are logged
 * regardless.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Unavailable, its dependencies are missing. Failing, it refuses every event.</summary>
internal sealed class AnalyticsStandIn(StandInMode mode) : IAnalyticsSdk
{
    private const string SetUp = "analytics set-up";

    /// <summary>
    /// Starts off, so events before SetCollectionEnabled(true) are dropped without a word.
    /// </summary>
    private bool collecting;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => StandInStage.Later(() =>
        done(mode == StandInMode.Unavailable ? DependencyStatus.UnavailableDisabled : DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserProperty(string name, string value) => StandIns.Record(SetUp, $"{name}={value}");

    public void SetUserId(string id) => StandIns.Record(SetUp, $"user {id}");

    public void SetSessionTimeout(TimeSpan timeout) => StandIns.Record(SetUp, $"timeout {timeout}");

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // Comes before the collection check, so Failing throws even while collection is off.
        mode.ThrowIfFailing();
        if (collecting)
        {
            StandIns.Record("analytics", name, parameters);
        }
    }
}
