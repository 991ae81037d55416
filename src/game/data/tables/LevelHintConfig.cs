namespace Glyphfall.Game;

/// <summary>How hard an answer a hint leads to, by the hints already used.</summary>
[ConfigRow]
public sealed partial class LevelHintConfig(int Id, int HintUseTimes, int Difficulty);
