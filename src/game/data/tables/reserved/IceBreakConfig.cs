namespace Glyphfall.Game;

/// <summary>A first-purchase offer. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class IceBreakConfig(int Id, string ProductID, string TagId, int Level, int Coins);
