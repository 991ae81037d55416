namespace Glyphfall.Game;

/// <summary>The social network's SDK, which is the second destination of analytics events.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the attempt is over, whether or not it worked.</param>
    /// <param name="gameShown">Called with false when the SDK covers the game, and with true afterwards.</param>
    void Init(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
