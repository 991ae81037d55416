using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Puts the desktop host together and runs the game in it.</summary>
public static class Launcher
{
    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Play(string? dataFolder, WindowSize? size)
    {
        WarmUp.Start();
        NativeHeap.ReturnLargeBlocks();
        try
        {
            PackageCheck.Verify(Product.PackageFolder);
            using var folder = DataFolder.Claim(dataFolder ?? DataFolder.Usual());
            Settings settings = SettingsFile.Read(folder.Path);
            using var log = new LogFile(folder.Path, StandardError.Writer);
            try
            {
                Run(folder.Path, settings, size, log);
                return 0;
            }
            catch (LaunchException exception)
            {
                // The log is read where standard error is lost; standard error is told below.
                log.WriteToFile(LogLevel.Error, exception.Message);
                throw;
            }
            catch (Exception exception)
            {
                if (log.WriteToFile(LogLevel.Exception, exception.ToString()))
                {
                    throw new LaunchException($"{exception.Message} The details are in {log.Path}.");
                }

                StandardError.Writer.WriteLine(exception);
                throw new LaunchException(exception.Message);
            }
        }
        catch (LaunchException exception)
        {
            return Refuse(exception.Message);
        }
        catch (Exception exception)
        {
            // Before the log is open, the details can only go to the console.
            StandardError.Writer.WriteLine(exception);
            return Refuse($"{Product.Info.Name} could not start: {exception.Message}");
        }
    }

    private static int Refuse(string message)
    {
        StandardError.Writer.WriteLine($"glyphfall: {message}");
        WindowedProgram.ShowError(message);
        return 1;
    }

    private static void Run(string dataFolder, Settings settings, WindowSize? size, ILogSink log)
    {
        log.Write(LogLevel.Info, $"{Product.Info.Name} {Product.Info.Version} is starting.");
        using var signals = new QuitSignals();
        var package = new Package(Product.PackageFolder);
        var mixer = new Mixer();
        using var network = new HttpNetwork(settings.Offline);
        using var glyphs = new GlyphRasteriser(package);
        var screen = new WindowScreen(glyphs);
        using var app = new App(new Host
        {
            Info = Product.Info,
            Screen = screen,
            Sound = mixer,
            Clock = new SystemClock(),
            Network = network,
            Browser = new SystemBrowser(log),
            Log = log,
            Services = new HostServices(settings),
            DataFolder = dataFolder,
            PackageFolder = package.Folder,
            Seed = Random.Shared.Next(),
        });

        // Opening the window and starting the game take about as long as each other, so they share the wait.
        Task boot = Task.Run(() => Boot(app));
        try
        {
            using var window = new GameWindow(size);
            screen.Window = window;
            using var renderer = new WindowRenderer(window);
            log.Write(LogLevel.Info, $"Drawing with {renderer.Name}.");
            window.SetIcon(package.PathOf(Product.IconFile));
            window.Show();
            renderer.Present(new DrawList());
            using var speaker = new Speaker(mixer, log);
            boot.GetAwaiter().GetResult();
            screen.Attach(renderer);
            new MainLoop(app, window, mixer, signals).Run();
        }
        finally
        {
            // When the window fails, the application must not be disposed under the thread that is starting it.
            Task.WaitAny(boot);
        }
    }

    /// <summary>Runs the game's first frame, which opens the databases and builds the home page.</summary>
    private static void Boot(App app)
    {
        SaveGuard.Launch(GameScene.Load);
        app.Step();
    }
}
