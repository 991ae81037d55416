/*
 * Opens the packaged configuration database read-only and checks the colour pairs of each theme
 * for contrast. AssertContrast compares the relative luminance of two HTML colours, and Luminance
 * undoes the sRGB curve before weighting the channels. Letters on resting cells need 4.5, while
 * selected letters and white labels need only 3.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Checks the palettes that the build made from content/tables/ThemeConfig.csv.</summary>
public sealed class ShippedThemeTests
{
    private const string White = "#FFFFFF";
    private const double RestingLetters = 4.5;
    private const double LargeLabels = 3;

    [Fact]
    public void Letters_and_labels_are_legible_in_every_theme()
    {
        string tables = Path.Combine(AppContext.BaseDirectory, "package", DataMgr.ConfigFile);
        using var database = new SQLite3Operate(tables, SQLite3OpenFlags.ReadOnly);
        ThemeConfig[] themes = database.SelectArrayT<ThemeConfig>()!;

        // Assert.All passes on an empty list, so a table without themes has to fail here.
        Assert.NotEmpty(themes);
        Assert.All(themes, theme =>
        {
            AssertContrast(theme.CharColor, theme.Cell, RestingLetters);
            AssertContrast(theme.SelectCellBg, theme.CellSelected, LargeLabels);
            Assert.All(
                [theme.BtnTop, theme.BtnBottom, theme.WordTop, theme.WordBottom, theme.AnswerTop, theme.AnswerBottom],
                ground => AssertContrast(White, ground, LargeLabels));
        });
    }

    private static void AssertContrast(string text, string ground, double least)
    {
        double ratio = (Luminance(text) + 0.05) / (Luminance(ground) + 0.05);
        // Taking the larger of the ratio and its inverse lets either colour be the lighter one.
        // White on black gives 1.05 / 0.05 = 21, and equal colours give 1.
        double contrast = Math.Max(ratio, 1 / ratio);
        Assert.True(contrast >= least, $"{text} on {ground} has a contrast of {contrast:F2}, less than {least}.");
    }

    // Relative luminance as the web accessibility guidelines define it.
    private static double Luminance(string html)
    {
        var color = Color.Parse(html);
        return (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

        static double Linear(double channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
