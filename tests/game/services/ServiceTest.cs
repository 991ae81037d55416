/*
 * Gives a service test its own game: Launch builds the Driver that Game then returns, and Dispose
 * ends it. Game throws until Launch has run, so a test calls Launch first.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public abstract class ServiceTest : IDisposable
{
    private Driver? game;

    protected Driver Game => game ?? throw new InvalidOperationException("Launch first.");

    public void Dispose()
    {
        // The game is null when a test fails before launching.
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches, and waits until every service has answered.</summary>
    protected void Launch(StandInSettings? standIns = null, Deployment? deployment = null)
    {
        game = new Driver(new LaunchOptions
        {
            Settings = new Settings { StandIns = standIns ?? new(), Deployment = deployment ?? new() },
        });
        game.Wait(0.5);
    }

    protected bool Logged(string text) => Game.Log.Lines.Any(line => line.Contains(text));
}
