namespace Glyphfall.Game;

/// <summary>The reply to a login, which the game does not read.</summary>
public sealed record ZorvSdkLoginData(string? info, string? status);
