namespace Glyphfall.Game;

/// <summary>The report of a mediated ad whose network states no revenue, named as on the wire.</summary>
public sealed record FBImpressionData(string placement, string type, int revenue = 0);
