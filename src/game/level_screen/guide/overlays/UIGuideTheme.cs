namespace Glyphfall.Game;

/// <summary>Points at the home page's theme button.</summary>
public sealed class UIGuideTheme()
    : OneTimeGuide(PrefsKey.GUIDE_THEME_CAN_SHOW_S, LogEvent.TUTORIAL_THEMES_SHOW, LogEvent.TUTORIAL_THEMES_FINISH);
