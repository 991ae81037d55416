/*
 * Runs the game on the thread that calls Run. Each turn empties SDL's queue into the application,
 * logs the faults the mixer has gathered, and then either steps one frame or naps while the window
 * is minimised. Handle turns events into calls on the pointer, the window and the application, and
 * SetMinimised keeps the window's flag, the stopwatch, the mixer and the application in step.
 * Events and signals only ask the application to quit; Run looks at HasQuit after they are handled
 * and before the next step.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>Hands the window's events to the application and runs its frames, until it quits.</summary>
internal sealed unsafe class MainLoop(App app, GameWindow window, Mixer mixer, QuitSignals signals)
{
    /// <summary>The benchmark times the launch up to this line of the log.</summary>
    public const string FirstFrameMessage = "The first frame is on screen.";

    /// <summary>A minimised game wakes only this often, to look for a signal.</summary>
    private const int NapMilliseconds = 200;

    private readonly FramePacer pacer = new();
    /// <summary>
    /// Stopped while the window is minimised, so the time logged at the end leaves that out.
    /// </summary>
    private readonly Stopwatch shown = Stopwatch.StartNew();
    private bool hasDrawn;

    public void Run()
    {
        while (true)
        {
            HandleEvents();
            while (mixer.TryTakeFault(out Exception? fault))
            {
                app.Host.Log.Write(LogLevel.Exception, fault.ToString());
            }

            if (app.HasQuit)
            {
                break;
            }

            if (window.IsMinimised)
            {
                // Given null, SDL leaves the event in its queue for HandleEvents. An event also
                // ends the nap early, so a restored window need not wait out the 200 ms.
                SDL_WaitEventTimeout(null, NapMilliseconds);
            }
            else
            {
                app.Step();
                if (!hasDrawn)
                {
                    hasDrawn = true;
                    app.Host.Log.Write(LogLevel.Info, FirstFrameMessage);
                }

                // The clock is read after the step, so only what the frame left over is slept: on
                // schedule at 60 frames a second, a step of 5 ms leaves about 11.7 ms.
                Thread.Sleep(pacer.RestAfterFrame(app.Host.Clock.Seconds, app.Device.TargetFrameRate));
            }
        }

        app.Host.Log.Write(LogLevel.Info, $"Quit after {Time.Frame} frames in {shown.Elapsed.TotalSeconds:F1} s.");
    }

    private void HandleEvents()
    {
        // Each press and release is delivered in turn, so a click that is shorter than a frame still counts.
        SDL_Event next;
        while (!app.HasQuit && SDL_PollEvent(&next))
        {
            Handle(next);
        }

        if (signals.Received)
        {
            app.Quit();
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Press(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                app.Pointer.Wheel(window.ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Several events can report the same state, such as restored and then shown, and only a
        // change may pass on.
        if (minimised != window.IsMinimised)
        {
            window.IsMinimised = minimised;
            (minimised ? (Action)shown.Stop : shown.Start)();
            mixer.Paused = minimised;
            app.SetInBackground(minimised);
        }
    }
}
