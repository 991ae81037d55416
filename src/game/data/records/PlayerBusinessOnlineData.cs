namespace Glyphfall.Game;

/// <summary>The envelope of an online reply, whose content is JSON of its own.</summary>
public sealed record PlayerBusinessOnlineData(string? data);
