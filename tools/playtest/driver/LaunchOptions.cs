namespace Glyphfall.Playtest;

/// <summary>How a <see cref="Driver"/> starts the application.</summary>
public sealed record LaunchOptions
{
    /// <summary>The engine alone, with nothing in its tree.</summary>
    public static LaunchOptions Empty { get; } = new() { Boot = null };

    /// <summary>Runs inside each new application, before its first frame.</summary>
    public Action? Boot { get; init; } = Game.GameScene.Load;

    /// <summary>Runs before each boot: the place to write preferences or files that the game should find.</summary>
    public Action<Driver>? Prepare { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Replaces or adds services, after the usual ones.</summary>
    public Action<HostServices>? Services { get; init; }

    /// <summary>A network to use in place of the scripted one.</summary>
    public INetwork? Network { get; init; }

    /// <summary>Puts real devices, such as a window, in place of the headless ones.</summary>
    public Func<Host, Host>? Devices { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime StartUtc { get; init; } = new(2025, 3, 12, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>Build the draw list in every frame, as a window would. Much slower.</summary>
    public bool Visible { get; init; }

    /// <summary>A folder to use and leave behind, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    public string PackageFolder { get; init; } = Product.PackageFolder;
}
