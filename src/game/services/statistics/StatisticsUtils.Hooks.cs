using System.Collections;

namespace Glyphfall.Game;

// Where a reporting back-end would be attached. None is, so nothing here leaves the game.
public sealed partial class StatisticsUtils
{
    private const string FirstEventPrefix = "F_";

    /// <summary>Each custom event and milestone, with its parameters. The game itself does not listen.</summary>
    public event Action<string, Dictionary<string, object>?>? Recorded;

    /// <summary>The key that <see cref="LogFirstEvent"/> used last.</summary>
    public string firstEvent { get; private set; } = "";

    public void LogCustomEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Recorded?.Invoke(eventName, parameters);

    public void LogCustomEventForNewUser(string eventName, Dictionary<string, object>? parameters = null) =>
        Recorded?.Invoke(eventName, parameters ?? (isNewUser ? [] : null));

    /// <summary>Remembers that the event has happened on this install.</summary>
    public void LogFirstEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        firstEvent = FirstEventPrefix + eventName;
        if (!UPlayerPrefs.HasKey(firstEvent))
        {
            UPlayerPrefs.SetBool(firstEvent, true);
        }
    }

    public void LogAppEvent(string name, Dictionary<string, object>? parameters = null) { }

    public void LogPurchase(
        string channel, string itemid, string itemName, float usdPrice, float LocalPrice, string currency)
    {
    }

    public void OnCompleteRegistration() { }

    public void SpentCredits() { }

    public void Rated() { }

    public void Exception(string AppEventName, string exceptionDes) { }

    public void OnOpenedShop() { }

    public IEnumerator Sy_LogAppEvent(string name, Dictionary<string, object>? parameters = null)
    {
        yield return null;
    }

    private void Milestone(string name, bool reached = true)
    {
        if (reached)
        {
            LogCustomEventForNewUser(name);
        }
    }
}
