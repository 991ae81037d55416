namespace Glyphfall.Content;

/// <summary>Everything a set of recipe files defines. A faulty definition is reported and left out.</summary>
internal sealed class RecipeBook
{
    private readonly Action<string, int, string> report;
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Score> scores = [];

    public RecipeBook(IEnumerable<string> files, Action<string, int, string> report)
    {
        this.report = report;

        // Instruments first, so that any file may use those of any other.
        foreach (RecipeLine line in files.SelectMany(RecipeLine.ReadAll).OrderBy(line => line.Keyword != "instrument"))
        {
            Attempt(() => Define(line));
        }
    }

    public IEnumerable<Score> Scores => scores.Values;

    /// <summary>Runs work that may find a fault in a recipe, and reports that fault.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (RecipeException fault)
        {
            report(fault.Line.File, fault.Line.Number, fault.Message);
        }
    }

    private void Define(RecipeLine line)
    {
        bool isNew = line.Keyword switch
        {
            "instrument" => instruments.TryAdd(line.Subject, Instrument.Read(line)),
            "effect" or "music" => scores.TryAdd(line.Subject, Score.Read(line, instruments)),
            _ => throw line.Fault($"Expected 'instrument', 'effect' or 'music', not '{line.Keyword}'."),
        };
        if (!isNew)
        {
            throw line.Fault($"'{line.Subject}' is defined twice.");
        }
    }
}
