namespace Glyphfall.Game;

/// <summary>The text of a text id.</summary>
[ConfigRow]
public sealed partial class LanguageConfig(int Id, string English);
