using Avalonia.Platform;

namespace Glyphfall.Content;

/// <summary>Puts each weight of the typeface into the package, with the metrics that text is laid out from.</summary>
public sealed class FontStep : IContentStep
{
    public string Name => "fonts";

    public IEnumerable<string> Inputs => ["tools/content/fonts", "src/engine/text/Font.cs"];

    public void Build(StepContext context)
    {
        var loader = new StandardAssetLoader();
        foreach (FontWeight weight in Enum.GetValues<FontWeight>())
        {
            string outlines = context.PackageFile(Font.OutlineFile(weight));
            using (Stream source = loader.Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf")))
            using (FileStream copy = File.Create(outlines))
            {
                source.CopyTo(copy);
            }

            FontMeasurer.Measure(outlines, weight).Write(File.Create(context.PackageFile(Font.MetricsFile(weight))));
        }
    }
}
