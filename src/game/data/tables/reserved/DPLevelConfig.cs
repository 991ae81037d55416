namespace Glyphfall.Game;

/// <summary>The props of a daily puzzle. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class DPLevelConfig(int Id, string PropId, string PropCount);
