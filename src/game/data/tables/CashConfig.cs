namespace Glyphfall.Game;

/// <summary>The cash granted for reaching a level.</summary>
/// <param name="LevelID">A level number.</param>
[ConfigRow]
public sealed partial class CashConfig(int Id, int LevelID, float Cash);
