namespace Glyphfall.Game;

/// <summary>The threshold of a kind of player. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class UserTypeConfig(int Id, float Value);
