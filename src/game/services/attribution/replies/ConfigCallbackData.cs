namespace Glyphfall.Game;

/// <summary>The reply to a request for configuration, which the game never makes.</summary>
public sealed record ConfigCallbackData(string? info, int status, ConfigCallbackData_data? data);
