namespace Glyphfall.Playtest;

/// <summary>
/// Plays the real application without a window, under a manual clock and a seed. An exception that the application
/// logs is thrown from the verb that caused it, unless <see cref="ExpectException"/> announced it.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly bool ownsDataFolder;
    private App? app;
    private int launches;

    /// <summary>Launches the application. No frame has run yet when this returns.</summary>
    public Driver(LaunchOptions? options = null)
    {
        Options = options ?? new LaunchOptions();
        ownsDataFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("glyphfall-").FullName;
        Clock = new ManualClock(Options.StartUtc);
        Screen = new HeadlessScreen(new Package(Options.PackageFolder));
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A change takes effect at the next launch.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>The running application, which also becomes the current one.</summary>
    public App App
    {
        get
        {
            App running = app ?? throw new PlaytestException("The application is not running.");
            if (App.CurrentOrNull != running)
            {
                running.MakeCurrent();
            }

            return running;
        }
    }

    public bool IsRunning => app is { HasQuit: false };

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public HeadlessScreen Screen { get; }

    public RecordedLog Log { get; } = new();

    public RecordedSound Sound { get; } = new();

    public RecordedBrowser Browser { get; } = new();

    public ScriptedNetwork Network { get; } = new();

    /// <summary>Lets logged exceptions that contain this text pass from now on.</summary>
    public void ExpectException(string text) => Log.Expect(text);

    /// <summary>Starts the application again after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public void Launch()
    {
        if (app is not null)
        {
            throw new PlaytestException("The application is already running.");
        }

        var services = new HostServices(Options.Settings);
        Options.Services?.Invoke(services);
        Screen.IsVisible = Options.Visible;
        Network.Reachability = Options.Settings.Offline ? Reachability.None : Reachability.LocalNetwork;
        var host = new Host
        {
            Info = Product.Info,
            Screen = Screen,
            Sound = Sound,
            Clock = Clock,
            Network = Options.Network ?? Network,
            Browser = Browser,
            Log = Log,
            Services = services,
            DataFolder = DataFolder,
            PackageFolder = Options.PackageFolder,
            Seed = Options.Seed + launches++,
        };
        app = new App(Options.Devices?.Invoke(host) ?? host);
        Options.Prepare?.Invoke(this);
        if (Options.Boot is { } boot)
        {
            SaveGuard.Launch(boot);
        }

        Log.ThrowIfFaulted();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        App.Quit();
        Kill();
    }

    /// <summary>Ends the application without telling it, as if its process had died.</summary>
    public void Kill()
    {
        app?.Dispose();
        app = null;
        Sound.StopAll();
        Log.ThrowIfFaulted();
    }

    /// <summary>Quits if the application is running, and launches it on the same data folder.</summary>
    public void Relaunch()
    {
        if (app is not null)
        {
            Quit();
        }

        Launch();
    }

    public void Dispose()
    {
        try
        {
            Kill();
        }
        finally
        {
            Screen.Dispose();
            if (ownsDataFolder && Directory.Exists(DataFolder))
            {
                Directory.Delete(DataFolder, recursive: true);
            }
        }
    }
}
