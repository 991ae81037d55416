namespace Glyphfall.Game;

/// <summary>A widget that <see cref="SbujectMgr"/> repaints when the theme changes.</summary>
public interface ISbuject
{
    /// <summary>Its place in the registry; 0 until it registers.</summary>
    uint Key { get; set; }

    void UpdateTheme(ThemeConfig? theme);
}
