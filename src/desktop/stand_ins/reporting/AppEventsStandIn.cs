using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Unavailable, it does not initialise. Failing, it refuses every event. It never covers the game.</summary>
internal sealed class AppEventsStandIn(StandInMode mode) : IAppEventsSdk
{
    private const string Name = "app events";

    public bool IsInitialized { get; private set; }

    public void Init(Action completed, Action<bool> gameShown) => StandInStage.Later(() =>
    {
        IsInitialized = mode != StandInMode.Unavailable;
        completed();
    });

    public void ActivateApp() => StandIns.Record(Name, "activated");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        mode.ThrowIfFailing();
        StandIns.Record(Name, name, parameters);
    }
}
