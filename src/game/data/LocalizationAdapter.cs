namespace Glyphfall.Game;

/// <summary>Shows the text of a text id on a label, with format arguments when it has any.</summary>
public sealed class LocalizationAdapter : Component
{
    private string? nativeString;
    private object?[]? textParams;

    [RowOf(nameof(LanguageConfig))]
    public int textID { get; set; }

    /// <summary>The label; by default the one on the same node.</summary>
    public Label? Text { get; set; }

    private Label Target => Text ??= Node.Get<Label>();

    public void SetText(int id, params object?[]? arguments)
    {
        textID = id;
        nativeString = LocalLanguage.Instance[id];
        SetTextParams(arguments);
    }

    public void SetTextParams(params object?[]? arguments)
    {
        textParams = arguments;
        RefreshText();
    }

    /// <summary>Blanks the label until the next refresh.</summary>
    public void SetTextEmpty() => Target.Text = "";

    public void RefreshText()
    {
        nativeString ??= LocalLanguage.Instance[textID];
        Target.Text = textParams is { Length: > 0 } ? CommonMethod.GetText(nativeString, textParams) : nativeString;
    }

    protected override void OnEnable() => RefreshText();
}
