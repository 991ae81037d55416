/*
 * FirebaseSystem checks the dependencies first, and configures the SDK and sends events to it only
 * once the answer is Available.
 */
namespace Glyphfall.Game;

public interface IAnalyticsSdk
{
    /// <summary>Answers later, on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
