namespace Glyphfall.Game;

/// <summary>A timed rebate. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class DiscountConfig(int Id, int Rebate, int Time);
