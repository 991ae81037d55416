/*
 * Colours the logo on creation and again at each theme change event, the tiles at once and the
 * letters by a short tween. The event's id serves only as a signal, since the colours come from
 * the manager's current config. That config must therefore have switched before the event is
 * raised, or the logo would be painted in the old colours.
 */
namespace Glyphfall.Game;

/// <summary>Paints the logo's tiles like the board's: the high ones as selected, the low ones at rest.</summary>
public sealed class LogoSbuject : Component
{
    public const string LOGO_PATH = "UI/Common/Logo";

    private const float LetterFadeTime = 0.3f;

    public Image[] logoImage_high { get; init; } = [];

    public Image[] logoImage_low { get; init; } = [];

    public Label[] logoChar { get; init; } = [];

    public Label[] logoCharSelect { get; init; } = [];

    public Animator? animator { get; init; }

    private static ThemeConfig Theme => SbujectMgr.Instance.CurrentThemeCfg;

    protected override void OnCreate()
    {
        EventDispatcher.AddEventListener<int>(EventKey.E_ChangeTheme, UseTheme);
        // The event tells only of later changes, so the first paint is started here.
        UseTheme(Theme.Id);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveEventListener<int>(EventKey.E_ChangeTheme, UseTheme);

    private void UseTheme(int themeId)
    {
        LoadLogoCell();
        ChangeCharColor(LetterFadeTime);
    }

    private void LoadLogoCell()
    {
        Array.ForEach(logoImage_high, tile => tile.Color = ThemeColor.Parse(Theme.CellSelected));
        Array.ForEach(logoImage_low, tile => tile.Color = ThemeColor.Parse(Theme.Cell));
    }

    private void ChangeCharColor(float seconds)
    {
        Array.ForEach(logoChar, letter => letter.TweenColor(ThemeColor.Parse(Theme.CharColor), seconds));
        // Letters on selected tiles take SelectCellBg, while the others take CharColor.
        Array.ForEach(logoCharSelect, letter => letter.TweenColor(ThemeColor.Parse(Theme.SelectCellBg), seconds));
    }
}
