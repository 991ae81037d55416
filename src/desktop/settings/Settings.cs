using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>What the optional settings.json in the data folder can say. Each property is a key.</summary>
public sealed record Settings
{
    /// <summary>The device reports no network, and every request fails.</summary>
    public bool Offline { get; init; }

    public Deployment Deployment { get; init; } = new();

    public StandInSettings StandIns { get; init; } = new();
}
