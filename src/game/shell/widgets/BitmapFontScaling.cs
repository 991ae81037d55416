namespace Glyphfall.Game;

/// <summary>An authoring mark on a text that is sized by its node's scale. The running game ignores it.</summary>
public sealed class BitmapFontScaling : Component;
