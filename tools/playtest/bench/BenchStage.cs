using SDL;

namespace Glyphfall.Playtest;

/// <summary>The game's own window, renderer and speaker, with a driver in the player's place.</summary>
internal sealed class BenchStage : IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private static readonly Package Package = new(Product.PackageFolder);

    private readonly GlyphRasteriser glyphs = new(Package);
    private readonly Mixer mixer = new();
    private readonly GameWindow? window;
    private readonly WindowRenderer? renderer;
    private readonly Speaker? speaker;

    public BenchStage(bool waitsForDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        IScreen screen;
        try
        {
            window = new GameWindow(Size);
            renderer = new WindowRenderer(window, waitsForDisplay);
            var windowScreen = new WindowScreen(glyphs) { Window = window };
            windowScreen.Attach(renderer);
            screen = windowScreen;
            speaker = new Speaker(mixer, new RecordedLog());
            window.Show();
        }
        catch (LaunchException)
        {
            screen = new HeadlessScreen(Package);
            mixer.Close();
        }

        Screen = new MeteredScreen(screen);
    }

    public bool HasWindow => renderer is not null;

    public MeteredScreen Screen { get; }

    public static bool HasDisplay()
    {
        using var stage = new BenchStage();
        return stage.HasWindow;
    }

    /// <summary>Launches the game on a fresh data folder.</summary>
    public Driver Launch()
    {
        var game = new Driver(new LaunchOptions
        {
            Devices = host => host with { Screen = Screen, Sound = mixer },
        });
        game.FrameRan += _ =>
        {
            // What the driver records for tests would pass for a leak in the game.
            game.Log.Clear();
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
        renderer?.Dispose();
        window?.Dispose();
        glyphs.Dispose();
    }
}
