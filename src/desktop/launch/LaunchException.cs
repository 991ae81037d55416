namespace Glyphfall.Desktop;

/// <summary>A reason why the game cannot run, in words meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
