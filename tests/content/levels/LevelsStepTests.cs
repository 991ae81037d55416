/*
 * Writes levels, word lists and a glossary to a temporary content folder and checks which faults
 * the level and glossary steps report. Most tests vary the two sample levels, save them with
 * LevelFile.Write and read the errors through Check. The layout test also runs LayoutCommand on
 * the same folder and checks again, so it depends on the command saving its result. The
 * constructor's word lists decide which words and layouts pass, so changing them can change what
 * several cases expect.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests;

public sealed class LevelsStepTests : IDisposable
{
    private static readonly LevelSource Tutorial = new()
    {
        Number = 1,
        Caption = "How to Play",
        Words = ["FINGER", "SWIPE"],
        Columns = 7,
        Rows = 7,
        Layout = ["...I...", "...F...", "...I...", "...N...", "...G...", "...E...", ".SWRPE."],
    };

    /// <summary>
    /// Swiping DOG empties a column between C and A. The layout also spells GAT, which the
    /// blocklist refuses, so it serves as a faulty case below, and tests that need a sound layout
    /// replace it.
    /// </summary>
    private static readonly LevelSource Pets = new()
    {
        Number = 2,
        Caption = "Pets",
        Words = ["CAT", "DOG"],
        Columns = 6,
        Rows = 6,
        Layout = ["..D...", "..O...", ".CGAT."],
    };

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public LevelsStepTests()
    {
        Directory.CreateDirectory(Source("levels"));
        Directory.CreateDirectory(Source("words"));
        string[] words = ["FINGER", "SWIPE", "CAT", "DOG", "EAR", "PEARL", "RABBIT"];
        // COD is in the lexicon but gets no glossary line, which is what the case that swaps DOG
        // for COD relies on.
        File.WriteAllLines(Source("words/lexicon.txt"), [.. words, "COD"]);
        File.WriteAllLines(Source("words/glossary.tsv"), words.Select(word => $"{word}\tnoun\tA thing."));
        File.WriteAllLines(Source("words/blocklist.txt"), ["# Comments are no patterns (", "gat"]);
        // This pattern matches DOG itself, yet the plain layout further down shows DOG and must
        // pass, so an answer may appear even where it fits a pattern.
        File.WriteAllLines(Source("levels/eyesores.txt"), ["do?g"]);
    }

    private string LevelsPath => Source("levels/levels.json");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("\"number\": 2", "\"number\": 3", "expected level 2")]
    [InlineData("\"caption\": \"Pets\"", "\"title\": \"Pets\"", "title")]
    [InlineData("Pets", "how to play", "earlier level has the caption")]
    [InlineData("\"DOG\"", "\"CAT\"", "all different")]
    [InlineData("\"DOG\"", "\"OX\"", "3 to 9 letters")]
    [InlineData("\"DOG\"", "\"DOGG\"", "not in words/lexicon.txt")]
    [InlineData("\"DOG\"", "\"COD\"", "no line in words/glossary.tsv")]
    [InlineData("\"DOG\"", "\"RABBIT\"", "shorter than the grid")]
    [InlineData("\"rows\": 6", "\"rows\": 7", "square")]
    public void AFaultyLevelIsRefusedWithItsFileAndLine(string good, string bad, string expected)
    {
        LevelFile.Write(LevelsPath, [Tutorial, Pets]);
        // Each text replaced occurs only in the second level, so the tutorial stays valid. The new
        // caption differs from the tutorial's only in case, which must still count as a repeat.
        File.WriteAllText(LevelsPath, File.ReadAllText(LevelsPath).Replace(good, bad));

        ContentError error = Assert.Single(Check());

        Assert.Contains(expected, error.Message);
        // The line is 16 whichever field is at fault, so the error points to the level and not to
        // the field.
        Assert.Equal((LevelsPath, 16), (error.File, error.Line));
    }

    /// <summary>
    /// An empty rows text splits into one empty row, not into none. In the last case EAR can also
    /// be swiped inside PEARL, which leaves P and L with no way to spell the longer word.
    /// </summary>
    [Theory]
    [InlineData("CAT DOG", "", "1 to 6 rows")]
    [InlineData("CAT DOG", ".DOG..|.CAR..", "not exactly")]
    [InlineData("CAT DOG", "..DOG.|.CAT..", "hole")]
    [InlineData("CAT DOG", "C...D.|A...O.|T...G.", "hole")]
    [InlineData("CAT DOG", "..D...|..O...|.CGAT.", "spells GAT")]
    [InlineData("EAR PEARL", "R.....|A.....|E.....|PEARL.", "dead end after [EAR]")]
    public void AFaultyLayoutIsRefusedAndTheLayoutCommandMendsIt(string words, string rows, string expected)
    {
        LevelSource level = Pets with { Words = words.Split(' '), Layout = rows.Split('|') };
        LevelFile.Write(LevelsPath, [Tutorial, level]);
        Assert.Contains(expected, Assert.Single(Check()).Message);

        Assert.True(LayoutCommand.Run(root, TextWriter.Null));

        Assert.Empty(Check());
    }

    [Fact]
    public void AnAnswerWithoutAMeaningIsRefused()
    {
        LevelFile.Write(LevelsPath, [Pets]);
        File.WriteAllLines(Source("words/glossary.tsv"), ["CAT\tnoun\tA pet that purrs.", "DOG\tnoun\t"]);
        var context = new StepContext(Source(""), root);

        new GlossaryStep().Build(context);

        Assert.Collection(
            context.Errors,
            error => Assert.Equal((Source("words/glossary.tsv"), 2), (error.File, error.Line)),
            error => Assert.Contains("DOG has no meaning", error.Message));
    }

    [Fact]
    public void LaterLevelsNeedAHiddenAnswerAndNoWordIsWornOut()
    {
        // Both words lie in full view from the start, which level 10 may still do and level 11 may
        // not.
        LevelSource plain = Pets with { Layout = [".DOG..", ".CAT.."] };
        var vocabulary = new Vocabulary(new StepContext(Source(""), root));
        Assert.Null(LayoutRules.FaultOf(plain with { Number = 10 }, vocabulary));
        Assert.Contains("every answer", LayoutRules.FaultOf(plain with { Number = 11 }, vocabulary));

        // Levels 2 to 7 all use CAT and DOG. The first five are allowed, so only level 7 is
        // refused, once for each word. The numbers stay below 11 to keep the hidden answer rule
        // out of it, and the numbered captions avoid repeats.
        LevelFile.Write(
            LevelsPath, [Tutorial, .. Enumerable.Range(2, 6).Select(n => plain with { Number = n, Caption = $"{n}" })]);
        Assert.Equal(
            ["Level 7: CAT is already an answer in 5 levels", "Level 7: DOG is already an answer in 5 levels"],
            Check().Select(error => error.Message));
    }

    private string Source(string path) => Path.Combine(root, "content", path);

    private IReadOnlyCollection<ContentError> Check()
    {
        // A new context for each call keeps errors from an earlier check out of the next result.
        var context = new StepContext(Source(""), root);
        LevelsStep.Check(context);
        return context.Errors;
    }
}
