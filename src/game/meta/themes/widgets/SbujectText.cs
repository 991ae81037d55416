/*
 * Writes a localised text into its label and colours it from a row that holds one colour column
 * per theme. UpdateTheme changes the theme id and UpdateText the row, and both end in UpdateSelf,
 * which writes text and colour together. Without a row UpdateSelf does nothing.
 */
namespace Glyphfall.Game;

/// <summary>Fills the label on its node with a text whose colour depends on the theme.</summary>
public sealed class SbujectText : Component, ISbuject
{
    /// <summary>The colour columns repeat after this many themes.</summary>
    private const int ColourCycle = 12;

    private int themeId;
    private Label? bindText;
    private ThemeTextColorConfig? describe;

    [RowOf(nameof(ThemeTextColorConfig))]
    public int describeId { get; set; }

    /// <summary>Show the text at once, rather than at the first repaint.</summary>
    public bool needFillText { get; set; }

    public uint Key { get; set; }

    public void UpdateTheme(ThemeConfig? theme)
    {
        // A null theme keeps the last id, so the text is repainted in the same colour.
        themeId = theme?.Id ?? themeId;
        UpdateSelf();
    }

    public void UpdateText(int id, params object?[]? parameters)
    {
        // The table is searched only when the id differs from the row in hand or no row was found
        // before.
        if (describe?.Id != id)
        {
            describe = DataMgr.Instance.SelectConfigById<ThemeTextColorConfig>(id);
        }

        UpdateSelf(parameters);
    }

    protected override void OnCreate()
    {
        bindText = Node.TryGet<Label>();
        themeId = SbujectMgr.Instance.CurrentThemeCfg?.Id ?? 0;
        describe = DataMgr.Instance.SelectConfigById<ThemeTextColorConfig>(describeId);
        if (needFillText)
        {
            UpdateSelf();
        }

        SbujectMgr.Instance.RegisterTheme(this);
    }

    protected override void OnDisable() => SbujectMgr.Instance.UnRegisterTheme(this);

    private void UpdateSelf(object?[]? parameters = null)
    {
        if (describe is null)
        {
            return;
        }

        string text = LocalLanguage.Instance[describe.Describeid].Replace("\\n", "\n");
        // Text without parameters skips the formatting and is shown as it stands.
        string? formatted = parameters is { Length: > 0 } ? CommonMethod.GetText(text, parameters) : null;
        // The label may be missing or already destroyed; then the component logs the text and
        // takes itself off the manager's list.
        if (bindText.IsAlive())
        {
            bindText.Text = formatted ?? text;
            bindText.Color = GetThemeColor(describe);
        }
        else
        {
            Log.Error(formatted ?? text + " Need UnRegister.", this);
            SbujectMgr.Instance.UnRegisterTheme(this);
        }
    }

    /// <summary>
    /// Id 14 gives 14 % 12 = 2 and so Theme2, while 12 and 13 give 0 and 1, which both fall to
    /// Theme1.
    /// </summary>
    private Color GetThemeColor(ThemeTextColorConfig row) => ThemeColor.Parse((themeId % ColourCycle) switch
    {
        2 => row.Theme2,
        3 => row.Theme3,
        4 => row.Theme4,
        5 => row.Theme5,
        6 => row.Theme6,
        7 => row.Theme7,
        8 => row.Theme8,
        9 => row.Theme9,
        10 => row.Theme10,
        11 => row.Theme11,
        _ => row.Theme1,
    });
}
