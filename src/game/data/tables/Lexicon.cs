namespace Glyphfall.Game;

/// <summary>A word that counts as a bonus word.</summary>
[ConfigRow]
public sealed partial class Lexicon(string Word);
