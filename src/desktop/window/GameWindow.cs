using SDL;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>The native window, and SDL's lifetime. It stays hidden until it can be drawn into.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly WindowSize SizeOnUnknownDisplay = new(540, 960);

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(WindowSize? wantedSize)
    {
        SDL_SetAppMetadata(Product.Info.Name, Product.Info.Version, Product.Info.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under window managers that grab and replay clicks, XInput2 reports each quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying Wayland prints an error where it is absent.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Lacking a display, SDL falls back on drivers that would run the game where nobody can see it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("There is no display to open a window on. Start the game from a desktop.");
        }

        (int width, int height) = wantedSize ?? SizeForDisplay();
        Handle = SDL_CreateWindow(Product.Info.Name, width, height, Flags);
        if (Handle is null)
        {
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.SmallestSide, WindowSize.SmallestSide);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport { get; private set; }

    public bool IsMinimised { get; set; }

    /// <summary>Fits the logical screen into the window as it is now.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Viewport = Viewport.Fit(width, height);
    }

    /// <summary>Converts the position in a pointer event.</summary>
    public Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void SetIcon(string pngFile)
    {
        SDL_Surface* icon = SDL_LoadPNG(pngFile);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(display, &free)
            ? WindowSize.Fitting(free.w, free.h, SDL_GetDisplayContentScale(display))
            : SizeOnUnknownDisplay;
    }
}
