namespace Glyphfall.Content;

/// <summary>The recipe of one clip: a mono effect, or a stereo loop of music.</summary>
/// <param name="Loudness">The level of the clip's loudest tenth of a second, in decibels below full scale.</param>
/// <param name="ReverbShare">How much of the room is heard.</param>
/// <param name="RoomDecay">Seconds until the room has fallen by 60 dB.</param>
internal sealed record Score(
    RecipeLine Source, double Loudness, double ReverbShare, double RoomDecay, IReadOnlyList<Voice> Voices)
{
    public string Name => Source.Subject;

    public bool IsMusic => Source.Keyword == "music";

    /// <summary>Seconds to the end of the last step, without what rings on.</summary>
    public double Length => Voices.Max(voice => voice.Length);

    public static Score Read(RecipeLine line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var options = new RecipeOptions(line, "step", "bar", "loudness", "reverb", "room");
        if (!line.Subject.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
        {
            throw line.Fault("A clip's name is made of letters, digits and underscores.");
        }

        double step = options.Get("step", 0.005, 4);
        double bar = options.Get("bar", 1, 64, 0);
        var score = new Score(
            line,
            options.Get("loudness", -60, 0),
            options.Get("reverb", 0, 1, 0),
            options.Get("room", 0.1, 8, 0.7),
            [.. line.Children.Select(child => Voice.Read(child, instruments, step, bar))]);

        if (score.Voices.All(voice => voice.Notes.Count == 0))
        {
            throw line.Fault($"'{score.Name}' has no notes.");
        }

        if (score.IsMusic && score.Voices.FirstOrDefault(voice => score.Length - voice.Length > step / 2) is { } early)
        {
            throw early.Source.Fault("This voice ends before the others; every voice must fill the loop.");
        }

        return score;
    }
}
