using Avalonia.Platform;
using SkiaSharp;

namespace Glyphfall.Content;

/// <summary>Puts each weight's outlines into the package, with the metrics that text is laid out from.</summary>
public sealed class FontStep : IContentStep
{
    public string Name => "fonts";

    public IEnumerable<string> Inputs => ["tools/content/fonts", "src/engine/text/Font.cs"];

    public void Build(StepContext context)
    {
        var loader = new StandardAssetLoader();
        foreach (FontWeight weight in Enum.GetValues<FontWeight>())
        {
            var address = new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf");
            using Stream measured = loader.Open(address);
            Font font = FontMeasurer.Measure(measured, weight);
            font.Write(File.Create(context.PackageFile(Font.MetricsFile(weight))));

            using var typeface = SKTypeface.FromStream(loader.Open(address));
            using var traced = new SKFont(typeface, Font.OutlineEm) { Hinting = SKFontHinting.None, Subpixel = true };
            File.WriteAllLines(
                context.PackageFile(Font.OutlineFile(weight)),
                font.Characters.Select(character => character + OutlineOf(character, traced)));
        }
    }

    private static string? OutlineOf(char character, SKFont font)
    {
        using SKPath? outline = font.GetGlyphPath(font.GetGlyph(character));
        return outline?.ToSvgPathData();
    }
}
