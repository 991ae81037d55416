namespace Glyphfall.Desktop;

/// <summary>
/// Tells the player, above whatever the game shows, that a damaged save was set aside. It is made of plain shapes,
/// since it belongs to the host and comes before any bundle is open.
/// </summary>
public static class DamageNotice
{
    public const string NodeName = "DamageNotice";

    private static readonly Color Ink = Color.Parse("#26304A");
    private static readonly Color Cream = Color.Parse("#FFF8EC");

    public static void ShowFor(IReadOnlyList<string> setAside)
    {
        if (setAside.Count == 0)
        {
            return;
        }

        var veil = new Node(NodeName);
        veil.Add(new Canvas { SortingOrder = int.MaxValue });
        veil.Add(new Image { Color = Ink.WithAlpha(0.7f), Touchable = true });
        veil.Add<Button>().Clicked += veil.Destroy;

        var band = new Node("Band", veil) { Size = new Vector2(Screen.Width, 720) };
        band.Add(new Image { Color = Cream });
        AddText(band, y: 250, new Label { Text = "Saved data was damaged", FontSize = 64, Color = Ink });
        AddText(band, y: 0, new Label
        {
            Text = "We could not read some of your saved data, so that part starts afresh.\n"
                + $"The game’s data folder keeps the original:\n{string.Join('\n', setAside)}",
            Weight = FontWeight.Medium,
            FontSize = 42,
            Color = Ink,
            Wrap = true,
        });
        AddText(band, y: -260, new Label { Text = "Tap to continue", FontSize = 48, Color = Color.Parse("#F2603F") });
    }

    private static void AddText(Node band, float y, Label label) =>
        new Node("Text", band) { Size = new Vector2(880, 100), AnchoredPosition = new Vector2(0, y) }.Add(label);
}
