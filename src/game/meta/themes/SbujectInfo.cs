namespace Glyphfall.Game;

/// <summary>A theme as a reward shows it.</summary>
public sealed class SbujectInfo(ThemeConfig theme)
{
    public int themeID { get; } = theme.Id;

    public string themeName { get; } = LocalLanguage.Instance[theme.ThemeName];

    public Sprite? themeIcon { get; } = SbujectMgr.Instance.GetThemeIcon(theme.MapIcon);
}
