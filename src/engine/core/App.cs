using System.Collections.Concurrent;

namespace Glyphfall.Engine;

/// <summary>One running application: its object tree, its frame loop and all of its state.</summary>
public sealed class App : IDisposable
{
    // Flows into the tasks an application starts, and keeps applications on different threads apart.
    private static readonly AsyncLocal<App?> current = new();

    private readonly Dictionary<Type, object> state = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Painter painter;
    private Preferences? preferences;

    /// <summary>Creates an empty application and makes it the current one.</summary>
    public App(Host host)
    {
        Host = host;
        MakeCurrent();
        Clock = new FrameClock(host.Clock);
        Dice = new Dice(host.Seed);
        EffectDice = new Dice(~host.Seed);
        Package = new Package(host.PackageFolder);
        Components = new ComponentLoop(this);
        Routines = new RoutineLoop();
        Tweens = new TweenLoop(this);
        Pointer = new PointerRouter(this);
        painter = new Painter(this);
    }

    public static App Current => current.Value ?? throw new InvalidOperationException("No application is running.");

    /// <summary>The current application, or null for code that also runs in tools.</summary>
    public static App? CurrentOrNull => current.Value;

    public Host Host { get; }

    public DeviceRequests Device { get; } = new();

    public Camera MainCamera { get; } = new();

    public Package Package { get; }

    public AssetLibrary Assets { get; } = new();

    public PointerRouter Pointer { get; }

    public TweenLoop Tweens { get; }

    public Preferences Preferences =>
        preferences ??= new Preferences(Path.Combine(Host.DataFolder, Preferences.FileName), Host.Log);

    public IReadOnlyList<Node> Roots => RootNodes;

    public bool HasQuit { get; private set; }

    internal List<Node> RootNodes { get; } = [];

    internal FrameClock Clock { get; }

    internal Dice Dice { get; }

    /// <summary>For particles and shakes, so that changing how things look never changes how a seed plays.</summary>
    internal Dice EffectDice { get; }

    internal ComponentLoop Components { get; }

    internal RoutineLoop Routines { get; }

    /// <summary>
    /// The current application's one <typeparamref name="T"/>, made on first use: the home of what would otherwise
    /// be static. Disposable state is disposed with the application.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        Dictionary<Type, object> all = Current.state;
        if (!all.TryGetValue(typeof(T), out object? found))
        {
            all[typeof(T)] = found = new T();
        }

        return (T)found;
    }

    public static T Service<T>() where T : class =>
        Current.Host.Services.GetService(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public void MakeCurrent() => current.Value = this;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Advance();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out Action? work); waiting--)
        {
            Guard(work);
        }

        Components.Update();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Update(Clock.Delta);
        Components.LateUpdate();
        foreach (Node root in RootNodes)
        {
            Layout.Rebuild(root);
        }

        if (Host.Screen.IsVisible)
        {
            Draw();
        }

        Routines.Resume(atEndOfFrame: true);
        Components.DestroyDoomed();
    }

    /// <summary>Presents the tree as it stands, without letting time pass.</summary>
    public void Draw() => painter.Paint();

    /// <summary>Clears what is drawn into to the colour. Frames are drawn whole, so none on show is blanked.</summary>
    public void ClearRenderTarget(Color color) => painter.ClearTarget(color);

    /// <summary>Hands work to the main thread, from any thread. It runs at the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void SetInBackground(bool inBackground)
    {
        Pointer.Cancel();
        Components.Broadcast(component => component.OnAppPause(inBackground));
    }

    public void SetFocus(bool hasFocus) => Components.Broadcast(component => component.OnAppFocus(hasFocus));

    /// <summary>Tells the components, youngest first so that what they stand on is still there.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Components.Broadcast(component => component.OnAppQuit(), youngestFirst: true);
        }
    }

    /// <summary>
    /// Frees files and connections. Without <see cref="Quit"/> first, it is as if the process had died.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (IDisposable disposable in state.Values.OfType<IDisposable>().ToArray())
        {
            Guard(disposable.Dispose);
        }

        state.Clear();
        Assets.UnloadAll();
        preferences?.Dispose();
        current.Value = null;
    }

    /// <summary>Runs a callback so that an exception ends only that call.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception) => Host.Log.Write(LogLevel.Exception, exception.ToString());
}
