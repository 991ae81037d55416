namespace Glyphfall.Game;

/// <summary>A visual theme. Colours are HTML colour texts.</summary>
/// <param name="ThemeType">0 for a theme unlocked by progress, 1 for a daily theme.</param>
/// <param name="CharColor">The colour of a tile's letter.</param>
/// <param name="SelectCellBg">The colour of a selected tile's letter.</param>
/// <param name="UnlockLevel">A level id.</param>
/// <param name="ThemeName">A text id.</param>
[ConfigRow]
public sealed partial class ThemeConfig(
    int Id, int ThemeType, string BgTop, string BgBottom, string CloseBtn, string CharColor, string SelectCellBg,
    int UnlockLevel, string MapIcon, string BgName, int ThemeName, string BtnTop, string BtnBottom, string WordTop,
    string WordBottom, string AnswerTop, string AnswerBottom, string Cell, string CellSelected, string Hint3);
