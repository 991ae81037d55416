/*
 * Supplies PropGuide with the hint's pending flag and log events.
 */
namespace Glyphfall.Game;

public sealed class UIGuideHint()
    : PropGuide(PrefsKey.GUIDE_HINT_S, LogEvent.TUTORIAL_HINT_SHOW, LogEvent.TUTORIAL_HINT_FINISH);
