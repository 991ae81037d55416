namespace Glyphfall.Game;

/// <summary>The reply to initialisation, which the game does not read.</summary>
public sealed record ZorvSdkInitData(string? info, string? status, string? data);
