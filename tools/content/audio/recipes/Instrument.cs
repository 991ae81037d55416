namespace Glyphfall.Content;

/// <summary>A timbre: layers that fade in over the attack and, once the note ends, out over the release.</summary>
internal sealed record Instrument(double Attack, double Release, IReadOnlyList<InstrumentLayer> Layers)
{
    /// <summary>Anything more sudden is heard as a click.</summary>
    private const double ShortestFade = 0.001;

    public static Instrument Read(RecipeLine line)
    {
        var options = new RecipeOptions(line, "attack", "release");
        if (line.Children.Count == 0)
        {
            throw line.Fault("An instrument needs at least one 'tone' or 'noise' line.");
        }

        return new Instrument(
            options.Get("attack", ShortestFade, 10),
            options.Get("release", ShortestFade, 10),
            [.. line.Children.Select(InstrumentLayer.Read)]);
    }
}
