/*
 * Keeps one graphic in a colour of the current theme. On creation it registers with the theme
 * manager and paints itself once, and UpdateTheme repaints it with whatever theme it is handed.
 * The colour is picked by colorType and parsed from the theme's text each time, so nothing is
 * cached but the graphic.
 */
namespace Glyphfall.Game;

/// <summary>Gives a graphic one of the theme's colours.</summary>
public sealed class SbujectConfigColor : Component, ISbuject
{
    /// <summary>
    /// Read at each repaint, so a new value shows only after the next UpdateTheme.
    /// </summary>
    public ThemeConfigEnum colorType { get; set; }

    /// <summary>By default the graphic on the same node.</summary>
    public Graphic? bindGraphic { get; set; }

    public uint Key { get; set; }

    /// <summary>
    /// A null theme leaves the present colour. The graphic is looked up at the first real repaint
    /// unless one was bound before.
    /// </summary>
    public void UpdateTheme(ThemeConfig? theme)
    {
        if (theme is not null)
        {
            (bindGraphic ??= Node.Get<Graphic>()).Color = GetThemeColor(theme);
        }
    }

    public Color GetThemeColor(ThemeConfig theme) => ThemeColor.Parse(colorType switch
    {
        ThemeConfigEnum.BgTop => theme.BgTop,
        ThemeConfigEnum.BgBottom => theme.BgBottom,
        ThemeConfigEnum.CloseBtn => theme.CloseBtn,
        ThemeConfigEnum.CharColor => theme.CharColor,
        ThemeConfigEnum.SelectCellBg => theme.SelectCellBg,
        ThemeConfigEnum.BtnTop => theme.BtnTop,
        ThemeConfigEnum.BtnBottom => theme.BtnBottom,
        ThemeConfigEnum.WordTop => theme.WordTop,
        ThemeConfigEnum.WordBottom => theme.WordBottom,
        ThemeConfigEnum.AnswerTop => theme.AnswerTop,
        ThemeConfigEnum.AnswerBottom => theme.AnswerBottom,
        ThemeConfigEnum.Cell => theme.Cell,
        ThemeConfigEnum.CellSelected => theme.CellSelected,
        ThemeConfigEnum.Hint3 => theme.Hint3,
        _ => "",
    });

    protected override void OnCreate()
    {
        SbujectMgr.Instance.RegisterTheme(this);
        UpdateTheme(SbujectMgr.Instance.CurrentThemeCfg);
    }

    protected override void OnDestroy() => SbujectMgr.Instance.UnRegisterTheme(this);
}
