namespace Glyphfall.Game;

/// <summary>What the mediation back-end tells of a loaded ad.</summary>
public sealed record AdInfo(string AdUnitId, string? NetworkName);
