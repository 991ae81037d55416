/*
 * Builds a voice from a 'play' line: the line names an instrument that must already be defined,
 * its options set level, pan and timing, and its child lines hold the notation that a
 * NotationReader turns into notes.
 */
namespace Glyphfall.Content;

/// <summary>What one instrument plays in a score.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Length">Seconds to the end of the voice's last step.</param>
internal sealed record Voice(
    RecipeLine Source, Instrument Instrument, double Gain, double Pan, double Length, IReadOnlyList<Note> Notes)
{
    public static Voice Read(
        RecipeLine line, IReadOnlyDictionary<string, Instrument> instruments, double stepSeconds, double stepsPerBar)
    {
        if (line.Keyword != "play")
        {
            throw line.Fault($"Expected 'play', not '{line.Keyword}'.");
        }

        if (!instruments.TryGetValue(line.Subject, out Instrument? instrument))
        {
            throw line.Fault($"Unknown instrument '{line.Subject}'.");
        }

        var options = new RecipeOptions(line, "level", "pan", "every", "strum");
        double every = options.Get("every", 1, 64, 1);
        // With steps of 0.25 s, 16 to a bar, every=4 makes each word last 1 s and a bar take 4
        // words; a bar of 0 stays 0 and turns the check off.
        var notation = new NotationReader(stepSeconds * every, stepsPerBar / every, options.Get("strum", 0, 0.5, 0));
        line.Children.ForEach(notation.Read);
        return new Voice(line, instrument, options.Gain(), options.Get("pan", -1, 1, 0), notation.Time, notation.Notes);
    }
}
