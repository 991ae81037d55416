namespace Glyphfall.Game;

/// <summary>The pacing of interstitials. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class InterstitialConfig(int id, int purchased, int startLevel, int levelInterval);
