namespace Glyphfall.Game;

/// <summary>A key was used with another signature than that of its handlers.</summary>
public sealed class EventException(string message, Exception? inner = null) : Exception(message, inner);
