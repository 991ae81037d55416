using System.Diagnostics;
using System.Text.RegularExpressions;
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Judges words against the lexicon that the build shipped, as the board does.</summary>
public sealed class ShippedLexiconTests : LevelTest
{
    private static readonly string Words = Path.Combine(SourceRoot(), "content", "words");

    [Theory]
    [InlineData("SNUCK MOWN SAWN DWARVES DONUT MATHS", "")] // second variants, and a spoken abbreviation
    [InlineData("TECH ADMIN VOCABS MIXUP EBOOKS HAIKUS", "")] // spoken abbreviations, and newer words
    [InlineData("MILF NYMPHO POON TWINK POOF WELCH", "MILF NYMPHO POON TWINK POOF WELCH")]
    [InlineData("ECHOS JACUZZI DORA KCAL PWN TASER", "ECHOS JACUZZI DORA KCAL PWN TASER")]
    [InlineData("XEROX HOOVER GOOGLE REALTOR WIFI LUREX", "WIFI LUREX")] // trademarks go by case in dictionaries
    [InlineData("HOS EFFS EFFED EFFING HOES EFFECT", "HOS EFFS EFFED EFFING")] // forms of roots too short to be refused
    [InlineData("MKAY HMM SHH BRR UGH PSST", "MKAY")] // a sound spelled out only where a dictionary prints it
    [InlineData("WINGMAN ROOMIE WIPEOUT UNMUTE MATCHA DOJO", "")] // everyday compounds, clippings and newer words
    public void SwipedWordsAreBonusWordsUnlessTheyAreNoneOfOurs(string swiped, string refused)
    {
        string[] words = swiped.Split(' ');
        // Longer rows go lower, so that every tile stands on another.
        Play("CAT", string.Join('/', words.OrderBy(word => word.Length).Prepend("CAT")));
        List<string> wrong = [];
        foreach (string word in words)
        {
            int before = Board.WrongTimesTotal;
            Game.SwipeWord(word);
            if (Board.WrongTimesTotal > before)
            {
                wrong.Add(word);
            }
        }

        Assert.Equal(refused, string.Join(' ', wrong));
        Assert.Equal(words.Length - wrong.Count, Board.ExtraWordCount);
    }

    [Theory]
    [InlineData("HALFBREED", false)]
    [InlineData("POSTORGASMIC", false)]
    [InlineData("NYMPHOMANIAC", false)]
    [InlineData("SELLOTAPED", true)]
    [InlineData("PHOTOSTATTED", true)]
    [InlineData("PICCANINNIES", false)]
    [InlineData("FAGGOTING", false)] // a refused word takes its inflections with it
    [InlineData("RETARDANT", true)]
    [InlineData("RESTAURANTEUR", false)] // misspellings among the second variants
    [InlineData("LOONEYIES", false)] // garbled forms among the second variants
    [InlineData("SAVANNAHES", false)]
    [InlineData("SAVANNAHS", true)]
    [InlineData("LIVESTREAMING", true)]
    [InlineData("WEATHERVANES", true)]
    [InlineData("NYMPHOLEPSY", true)]
    [InlineData("CROSSHAIRS", true)] // everyday words that the source lists lack
    [InlineData("SHOWERHEADS", true)]
    [InlineData("CURVEBALL", true)]
    [InlineData("PASSCODES", true)]
    [InlineData("KOMBUCHA", true)]
    [InlineData("STRATEGISING", true)]
    [InlineData("FANGIRLED", true)] // forms of words that the list holds
    [InlineData("COSPLAYED", true)]
    [InlineData("AUTOFILLED", true)]
    [InlineData("HORNSWOGGLED", true)]
    [InlineData("KNEEPADS", true)]
    [InlineData("WELLBEING", false)] // printed hyphenated or as two words
    [InlineData("BODYCAMS", false)]
    public void WordsTooLongForATestGridAreJudgedTheSame(string word, bool accepted)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "package", DataMgr.LexiconFile);
        using var lexicon = new SQLite3Operate(file, SQLite3OpenFlags.ReadOnly);
        Assert.Equal(accepted, lexicon.ValueExists<Lexicon>(word, 0));
    }

    [Fact]
    public void TheListHoldsEveryAdditionAndNothingThatIsKeptOut()
    {
        HashSet<string> lexicon = [.. File.ReadLines(Path.Combine(Words, "lexicon.txt"))];
        Assert.All(Entries("additions.txt"), word => Assert.Contains(word.ToUpperInvariant(), lexicon));
        foreach (string file in new[] { "blocklist.txt", "not-words.txt", "misspellings.txt" })
        {
            var kept = new Regex($"^({string.Join('|', Entries(file))})$", RegexOptions.IgnoreCase);
            Assert.DoesNotContain(lexicon, word => kept.IsMatch(word));
        }
    }

    /// <summary>Where the source word lists are installed, the script must make the shipped list again.</summary>
    [Fact]
    public void TheScriptRemakesTheList()
    {
        string scratch = Directory.CreateTempSubdirectory().FullName;
        try
        {
            foreach (string file in Directory.EnumerateFiles(Words))
            {
                File.Copy(file, Path.Combine(scratch, Path.GetFileName(file)));
            }

            using Process script = Process.Start(new ProcessStartInfo("sh", ["make-lexicon.sh"])
            {
                WorkingDirectory = scratch,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            string errors = script.StandardError.ReadToEnd();
            script.WaitForExit();
            // A developer may lack the word lists; CI installs them, so there the check always runs.
            if (script.ExitCode == 1 && errors.StartsWith("No SCOWL word lists", StringComparison.Ordinal))
            {
                Assert.Null(Environment.GetEnvironmentVariable("CI"));
                return;
            }

            Assert.Equal(0, script.ExitCode);
            Assert.Equal(
                File.ReadAllText(Path.Combine(Words, "lexicon.txt")),
                File.ReadAllText(Path.Combine(scratch, "lexicon.txt")));
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static IEnumerable<string> Entries(string file) =>
        File.ReadLines(Path.Combine(Words, file)).Where(line => line.Length > 0 && line[0] != '#');

    private static string SourceRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "content", "words", "lexicon.txt")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No content/words above the tests.");
        }

        return folder.FullName;
    }
}
