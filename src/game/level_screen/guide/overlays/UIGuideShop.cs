namespace Glyphfall.Game;

/// <summary>Points at the coin counter.</summary>
public sealed class UIGuideShop()
    : OneTimeGuide(PrefsKey.GUIDE_SHOP_CAN_SHOW_S, LogEvent.TUTORIAL_SHOP_SHOW, LogEvent.TUTORIAL_SHOP_FINISH);
