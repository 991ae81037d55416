namespace Glyphfall.Game;

/// <summary>A reward tier for bonus words.</summary>
/// <param name="MinWordNum">The bonus words needed for the tier.</param>
/// <param name="WordNum">The step between tiers.</param>
[ConfigRow]
public sealed partial class ExtraWordConfig(int Id, int MinWordNum, float WordNum, int Gold);
