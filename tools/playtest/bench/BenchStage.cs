using SDL;

namespace Glyphfall.Playtest;

/// <summary>The game's own window, renderer and speaker, with a driver in the player's place.</summary>
internal sealed class BenchStage : IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private readonly GlyphRasteriser glyphs = new(new Package(Product.PackageFolder));
    private readonly GameWindow? window;
    private readonly WindowScreen? windowScreen;
    private readonly Speaker? speaker;

    public BenchStage()
    {
        try
        {
            window = new GameWindow(Size);
            windowScreen = new WindowScreen(window, glyphs);
            speaker = new Speaker(new RecordedLog());
            window.Show();
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
        }

        Screen = new MeteredScreen(
            (IScreen?)windowScreen ?? new HeadlessScreen(new Package(Product.PackageFolder)) { IsVisible = true });
    }

    public bool HasWindow => windowScreen is not null;

    public MeteredScreen Screen { get; }

    /// <summary>Launches the game on a fresh data folder.</summary>
    public Driver Launch()
    {
        var game = new Driver(new LaunchOptions
        {
            Devices = host => host with { Screen = Screen, Sound = speaker ?? host.Sound },
        });
        game.FrameRan += _ =>
        {
            // What the driver records for tests would pass for a leak in the game.
            game.Log.Clear();
            game.Sound.Played.Clear();
            if (HasWindow)
            {
                // A window that leaves its events unread is taken to have hung.
                SDL3.SDL_PumpEvents();
                SDL3.SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
            }
        };
        return game;
    }

    public void Dispose()
    {
        speaker?.Dispose();
        windowScreen?.Dispose();
        window?.Dispose();
        glyphs.Dispose();
    }
}
