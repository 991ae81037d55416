namespace Glyphfall.Desktop;

public enum StandInMode
{
    Working,

    /// <summary>The service has nothing to offer, or never comes up.</summary>
    Unavailable,

    /// <summary>The service seems to be there, and goes wrong when it is used.</summary>
    Failing,
}
