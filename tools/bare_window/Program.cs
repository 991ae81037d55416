// The benchmark's yardstick: the least that any program with a window costs on this machine.
using SDL;
using static SDL.SDL3;

// As in the game, so that neither spends time on a display server that is absent.
if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
}

unsafe
{
    SDL_Window* window;
    SDL_Renderer* renderer;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
        || !SDL_CreateWindowAndRenderer("Bare window", 540, 960, 0, &window, &renderer))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    SDL_RenderClear(renderer);
    SDL_RenderPresent(renderer);
}

// It stays until its input ends, so that its memory can be read.
Console.WriteLine("The frame is on screen.");
Console.ReadLine();
return 0;
