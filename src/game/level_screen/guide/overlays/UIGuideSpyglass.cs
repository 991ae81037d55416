/*
 * Supplies PropGuide with the spyglass's pending flag and log events.
 */
namespace Glyphfall.Game;

public sealed class UIGuideSpyglass()
    : PropGuide(PrefsKey.GUIDE_SPYGLASS_S, LogEvent.TUTORIAL_SPYGLASS_SHOW, LogEvent.TUTORIAL_SPYGLASS_FINISH);
