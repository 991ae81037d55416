/*
 * Launches a Driver for each test and lets the game settle before the test body begins. Game's
 * initializer runs ahead of the constructor body, so Settle can already use it there. Dispose ends
 * the Driver after the test.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>A new player's game, standing on the home page.</summary>
public abstract class ShellTest : IDisposable
{
    protected const string Home = UiName.UI_HOME_PAGE_S;
    protected const string SettingsPage = UiName.UI_NewSet_S;
    protected const string Message = UiName.UI_TEXT_TIPS;
    protected const string Tip = UiName.UI_WINDOW_TIPS;

    protected ShellTest() => Settle();

    protected Driver Game { get; } = new();

    protected static PanelManager Pages => PanelManager.Instance;

    protected static int LockCount => InputLockManager.Instance.mLockTimes;

    /// <summary>The open pages, lowest first.</summary>
    protected IEnumerable<string> OpenPages => Game.Find("UIRoot/Pages").Children.Select(page => page.Name);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Tap ends with this wait of 0.6 seconds, so a test of anything shorter has to call Game.Tap
    /// itself.
    /// </summary>
    protected void Settle() => Game.Wait(0.6);

    protected void Tap(string path)
    {
        Game.Tap(path);
        Settle();
    }
}
