namespace Glyphfall.Content;

/// <summary>A sine tone or a band of noise, tuned to a multiple of the note's frequency.</summary>
/// <param name="Decay">Seconds until the layer has fallen by 60 dB; infinite when it is sustained.</param>
/// <param name="NoiseWidth">The band's width as a share of its centre frequency; null for a tone.</param>
internal sealed record InstrumentLayer(double Ratio, double Gain, double Decay, double? NoiseWidth)
{
    public static InstrumentLayer Read(RecipeLine line)
    {
        line.RequireNoChildren();
        RecipeOptions options = line.Keyword switch
        {
            "tone" => new RecipeOptions(line, "level", "decay"),
            "noise" => new RecipeOptions(line, "level", "decay", "width"),
            _ => throw line.Fault($"Expected 'tone' or 'noise', not '{line.Keyword}'."),
        };
        return new InstrumentLayer(
            line.ParseNumber(line.Subject, line.Keyword, 0.1, 32),
            options.Gain(),
            options.Get("decay", 0.005, 60, double.PositiveInfinity),
            line.Keyword == "noise" ? options.Get("width", 0.01, 2) : null);
    }
}
