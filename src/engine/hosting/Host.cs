namespace Glyphfall.Engine;

/// <summary>Everything an application gets from the world outside it.</summary>
public sealed record Host
{
    public required AppInfo Info { get; init; }

    public required IScreen Screen { get; init; }

    public required ISound Sound { get; init; }

    public required IClock Clock { get; init; }

    public required INetwork Network { get; init; }

    public required IBrowser Browser { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Settings and outside services, by the type that the application asks for.</summary>
    public required IServiceProvider Services { get; init; }

    /// <summary>The writable folder that outlives the application.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder that the content build made.</summary>
    public required string PackageFolder { get; init; }

    /// <summary>Decides every random draw of the run.</summary>
    public required int Seed { get; init; }
}
