namespace Glyphfall.Game;

/// <summary>How a page is made and how it behaves among the others.</summary>
/// <param name="Path">The page's template.</param>
/// <param name="CanBack">Whether the page enters the back history.</param>
/// <param name="Priority">The order of deferred pop-ups, lowest first.</param>
/// <param name="mainUIButton">Flags joined by ampersands: setting, back, shop, cash, info, cup.</param>
/// <param name="MaskAlpha">The alpha of the dimming mask; negative for none.</param>
/// <param name="LevelID">For the rate prompt, the level id from which it may appear.</param>
[ConfigRow]
public sealed partial class UISystemConfig(
    string Name,
    string Path,
    bool CloseOtherPage,
    bool CanBack,
    int Priority,
    int openSound,
    string mainUIButton,
    float MaskAlpha,
    bool NeedCache,
    int LevelID,
    string Path_DE);
