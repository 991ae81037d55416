namespace Glyphfall.Desktop;

/// <summary>How each stand-in behaves: the "standIns" object of the settings.</summary>
public sealed record StandInSettings
{
    public StandInMode MediatedAds { get; init; }

    public StandInMode DirectAds { get; init; }

    public StandInMode Offerwall { get; init; }

    public StandInMode Attribution { get; init; }

    public StandInMode InstallTracker { get; init; }

    public StandInMode Analytics { get; init; }

    public StandInMode AppEvents { get; init; }

    /// <summary>The game's debug switch, which makes a tap on the coin counter grant coins.</summary>
    public bool Debug { get; init; }

    /// <summary>The network that every mediated ad claims to come from.</summary>
    public string AdNetwork { get; init; } = "placeholder";

    /// <summary>The dollars that attribution says an impression was worth.</summary>
    public string ImpressionWorth { get; init; } = "0";

    /// <summary>What the install tracker says of where this install came from.</summary>
    public Dictionary<string, string?> ConversionData { get; init; } = new() { ["af_status"] = "Organic" };

    public static StandInSettings All(StandInMode mode) => new()
    {
        MediatedAds = mode,
        DirectAds = mode,
        Offerwall = mode,
        Attribution = mode,
        InstallTracker = mode,
        Analytics = mode,
        AppEvents = mode,
    };
}
