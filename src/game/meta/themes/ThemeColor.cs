namespace Glyphfall.Game;

public static class ThemeColor
{
    /// <summary>Reads a colour of the theme tables. A text that is no colour is logged and gives white.</summary>
    public static Color Parse(string text)
    {
        if (!Color.TryParse(text, out Color color))
        {
            Log.Error("Failed to parse the theme colour: " + text);
        }

        return color;
    }
}
