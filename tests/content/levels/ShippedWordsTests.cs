using System.Text.RegularExpressions;
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>Checks the levels and meanings that the build packaged, as a reader of all of them would.</summary>
public sealed class ShippedWordsTests
{
    private static string Package(string file) => Path.Combine(AppContext.BaseDirectory, "package", file);

    // A rainbow holds the paint box's red, blue and green whatever else it shows; leaving one out reads as a mistake.
    private static readonly (int Level, int Other)[] FairRepeats = [(114, 5)];

    [Fact]
    public void No_level_replays_every_answer_of_another()
    {
        using var database = new SQLite3Operate(Package(DataMgr.LevelFile), SQLite3OpenFlags.ReadOnly);
        (int Level, HashSet<string> Words)[] levels =
            [.. database.SelectArrayT<LevelConfig>()!.Select(row => (row.LevelId, row.GetWords().ToHashSet()))];

        string[] repeats =
        [
            .. from level in levels
               from other in levels
               where other.Level != level.Level && other.Words.IsSubsetOf(level.Words)
               where !FairRepeats.Contains((level.Level, other.Level))
               select $"{level.Level} has every answer of {other.Level}",
        ];

        Assert.True(levels.Length > 100);
        Assert.Empty(repeats);
    }

    /// <summary>"Someone who sings" tells a player nothing that SINGER did not.</summary>
    [Fact]
    public void No_doer_is_defined_by_what_it_does()
    {
        string[] circular =
        [
            .. from line in File.ReadLines(Package("Glossary.tsv"))
               let fields = line.Split('\t')
               where fields[0].Length > 4 && fields[0].EndsWith("ER", StringComparison.Ordinal)
               where StemsOf(fields[0]).Any(stem =>
                   Regex.IsMatch(fields[2], $@"\b{stem}(s|es|ed|ing)?\b", RegexOptions.IgnoreCase))
               select line,
        ];

        Assert.Empty(circular);
    }

    /// <summary>DANCER comes from DANCE, SINGER from SING and DRUMMER from DRUM.</summary>
    private static IEnumerable<string> StemsOf(string doer)
    {
        string stem = doer[..^2];
        bool doubled = stem[^1] == stem[^2] && !"AEIOU".Contains(stem[^1], StringComparison.Ordinal);
        return doubled ? [stem, stem[..^1]] : [stem, stem + "E"];
    }
}
