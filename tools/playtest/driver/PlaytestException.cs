namespace Glyphfall.Playtest;

/// <summary>The application did not do what a playtest needed of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
