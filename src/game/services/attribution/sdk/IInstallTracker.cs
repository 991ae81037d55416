namespace Glyphfall.Game;

/// <summary>The SDK that knows where an install came from, and counts what it goes on to do.</summary>
public interface IInstallTracker
{
    string DeviceId { get; }

    void SetIsDebug(bool isDebug);

    void Init(string devKey, string appId, IConversionListener? listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    /// <summary>Writes to the SDK's own log.</summary>
    void Log(string method, string text);
}
