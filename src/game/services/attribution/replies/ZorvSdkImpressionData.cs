namespace Glyphfall.Game;

/// <summary>An impression as the attribution server identifies it.</summary>
public sealed record ZorvSdkImpressionData(string? id, string? adgroup_id);
