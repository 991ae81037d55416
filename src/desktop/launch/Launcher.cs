using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>Puts the desktop host together and runs the game in it.</summary>
public static class Launcher
{
    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Play(string? dataFolder, WindowSize? size)
    {
        try
        {
            PackageCheck.Verify(Product.PackageFolder);
            using var folder = DataFolder.Claim(dataFolder ?? DataFolder.Usual());
            Settings settings = SettingsFile.Read(folder.Path);
            using var log = new LogFile(folder.Path, Console.Error);
            try
            {
                Run(folder.Path, settings, size, log);
                return 0;
            }
            catch (Exception exception) when (exception is not LaunchException)
            {
                log.Write(LogLevel.Exception, exception.ToString());
                throw new LaunchException($"{exception.Message} The details are in {log.Path}.");
            }
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"glyphfall: {exception.Message}");
            return 1;
        }
    }

    private static void Run(string dataFolder, Settings settings, WindowSize? size, ILogSink log)
    {
        log.Write(LogLevel.Info, $"{Product.Info.Name} {Product.Info.Version} is starting.");
        using var signals = new QuitSignals();
        var package = new Package(Product.PackageFolder);
        using var glyphs = new GlyphRasteriser(package);

        // The first glyph takes about as long as opening the window, so the two share the wait.
        Task warmUp = Task.Run(() => glyphs.Rasterise(FontWeight.Bold, Font.Fallback, pixelSize: 16));
        using var window = new GameWindow(size);
        using var screen = new WindowScreen(window, glyphs);
        log.Write(LogLevel.Info, $"Drawing with {screen.RendererName}.");
        window.SetIcon(package.PathOf(Product.IconFile));
        using var speaker = new Speaker(log);
        using var network = new HttpNetwork(settings.Offline);
        IReadOnlyList<string> setAside = SaveCheck.SetDamagedFilesAside(dataFolder, log);
        warmUp.GetAwaiter().GetResult();

        using var app = new App(new Host
        {
            Info = Product.Info,
            Screen = screen,
            Sound = speaker,
            Clock = new SystemClock(),
            Network = network,
            Browser = new SystemBrowser(log),
            Log = log,
            Services = new HostServices(settings),
            DataFolder = dataFolder,
            PackageFolder = package.Folder,
            Seed = Random.Shared.Next(),
        });
        GameScene.Load();
        DamageNotice.ShowFor(setAside);
        window.Show();
        new MainLoop(app, window, speaker, signals).Run();
    }
}
