/*
 * Carries the theme id and tip that UISbujectPreview reads on opening.
 */
namespace Glyphfall.Game;

public sealed record UIThemePreviewParam(int themeID, string tips);
