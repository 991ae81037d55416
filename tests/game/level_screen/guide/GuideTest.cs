/*
 * Starts a game at the home page and collects its tutorial events, so that tests can compare them
 * as short texts. Listen runs at construction and again after a relaunch, while the Events list
 * carries on across both.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>A new player's game, with the tutorial events that it records.</summary>
public abstract class GuideTest : LevelTest
{
    private const string EventPrefix = "tutorial_";

    protected GuideTest() => Listen();

    /// <summary>Such as "swipe_show" or "rate_finish ok".</summary>
    protected List<string> Events { get; } = [];

    protected static PanelManager Pages => PanelManager.Instance;

    protected static string CurrentPage => Pages.GetCurrentUIName();

    protected static bool Flag(string key, bool byDefault = false) => DataMgr.Instance.GetBool(key, byDefault);

    /// <summary>
    /// The page being on top is not enough: while a lock is held, taps would be lost.
    /// </summary>
    protected void WaitForPage(string name) => Game.WaitUntil(
        () => CurrentPage == name && InputLockManager.Instance.mLockTimes == 0, what: $"'{name}' to take input");

    protected void Relaunch()
    {
        Game.Relaunch();
        // The new run has its own recorder, so the earlier subscription hears nothing more.
        Listen();
    }

    private void Listen()
    {
        Game.WaitFor(UiName.UI_HOME_PAGE_S);
        WaitForPage(UiName.UI_HOME_PAGE_S);
        StatisticsUtils.Instance.Recorded += (name, parameters) =>
        {
            if (name.StartsWith(EventPrefix, StringComparison.Ordinal))
            {
                // "tutorial_rate_finish" with the value "ok" becomes "rate_finish ok". Without
                // parameters the trailing space is trimmed; more than one value throws.
                Events.Add($"{name[EventPrefix.Length..]} {parameters?.Values.Single()}".TrimEnd());
            }
        };
    }
}
