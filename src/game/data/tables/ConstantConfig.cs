namespace Glyphfall.Game;

/// <summary>A tunable game constant.</summary>
[ConfigRow]
public sealed partial class ConstantConfig(int Id, int Value);
