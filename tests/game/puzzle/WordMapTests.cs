/*
 * Checks single attempts of WordMap, which lays words into a limited grid and either reports
 * itself bad or yields a layout. One test throws random settings at it and tests the rules a good
 * layout keeps, and the others fix the shape or the reversal codes and compare exact results.
 * Cells gives them the filled slots of a layout.
 */
using Glyphfall.Content;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public class WordMapTests
{
    private static readonly string[] Fruit = ["FIG", "PEAR", "MELON", "CHERRY", "PLUM", "APRICOT", "LIME", "GUAVA"];
    private static readonly GeneratorSettings Roomy = new() { AnswerNum = 2, LimitColNum = 10, LimitRowNum = 10 };

    [Fact]
    public void AnAttemptInAnyGridIsEitherBadOrWholeAndWinnable()
    {
        var dice = new Dice(1);
        HashSet<bool> outcomes = [];
        for (int trial = 0; trial < 10_000; trial++)
        {
            // The upper bound of Range is exclusive, so this takes the first 1 to 8 words.
            string[] words = Fruit[..dice.Range(1, Fruit.Length + 1)];
            var settings = new GeneratorSettings
            {
                AnswerNum = dice.Range(0, 5),
                FreeNum = dice.Range(0, 4),
                ReverseRate = 50,
                Style = dice.Range(GeneratorSettings.RandomStyle, (int)GraphicType.Max + 1),
                LimitColNum = dice.Range(1, 11),
                LimitRowNum = dice.Range(1, 14),
            };

            var attempt = new WordMap(settings, words, new int[words.Length], dice);

            outcomes.Add(attempt.IsBad);
            if (!attempt.IsBad)
            {
                Assert.True(attempt.MaxCols <= settings.LimitColNum && attempt.MaxRows <= settings.LimitRowNum);
                Assert.Equal(string.Concat(words).Order(), Cells(attempt).Select(cell => cell.Letter).Order());
                // No letter may float: above row 0, each filled slot needs a filled one right
                // below it.
                Assert.DoesNotContain(
                    Cells(attempt), cell => cell.Row > 0 && attempt.Layout[cell.Row - 1, cell.Col] is null);
                Assert.NotNull(Solver.FindWin(Stacks.From(attempt), words));
            }
        }

        // Both outcomes must have occurred, or the checks above might never have run.
        Assert.Equal(2, outcomes.Count);
    }

    [Theory]
    [InlineData(GraphicType.Left, "F.....|I.....|GMELON")]
    [InlineData(GraphicType.Middle, "..L..|..F..|..I..|MEGON")]
    [InlineData(GraphicType.Right, ".....F|.....I|MELONG")]
    public void TheFirstWordOfTheListIsLaidLastOnTheSideThatTheShapeLeansTo(GraphicType shape, string expected)
    {
        GeneratorSettings settings = Roomy with { Style = (int)shape, LimitColNum = 7 };

        // MELON is laid first and FIG is then pushed in as a column. In the middle shape FIG goes
        // under L and lifts it to row 3, so erasing FIG drops L back and MELON can be read. Never
        // keeps both words reading forward.
        var attempt = new WordMap(settings, ["FIG", "MELON"], [ReverseCode.Never, ReverseCode.Never], new Dice(1));

        Assert.Equal(expected, string.Join('|', Stacks.From(attempt).ToRows(attempt.MaxCols)));
    }

    [Theory]
    [InlineData(0, new[] { 1, 0, 0, 0, 0 }, 0)]
    [InlineData(50, new[] { 1, 0, 0, 0, 0 }, 3)]
    [InlineData(100, new[] { 1, 1, 0, 1, 1 }, 1)]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 }, 1)]
    [InlineData(0, new[] { 1, 2, 2, 1, 0 }, 2)]
    public void WordsAreReversedByTheirCodesAndTheQuota(int rate, int[] codes, int expected)
    {
        var dice = new Dice(1);

        // Attempts are made one at a time until one is good, and First throws if none is. They
        // share the dice, so a later attempt can turn out differently.
        WordMap attempt = Enumerable.Range(0, MapTools.MaxAttempts)
            .Select(_ => new WordMap(Roomy with { ReverseRate = rate }, Fruit[..5], codes, dice))
            .First(map => !map.IsBad);

        // Each letter carries the flag, so Distinct counts a reversed word once.
        string[] reversed = [.. Cells(attempt).Where(cell => cell.IsReverse).Select(cell => cell.Answer).Distinct()];
        Assert.Equal(expected, reversed.Length);
        Assert.DoesNotContain(reversed, word => codes[Array.IndexOf(Fruit, word)] == ReverseCode.Never);
    }

    private static IEnumerable<WordLayout> Cells(WordMap attempt) => attempt.Layout.OfType<WordLayout>();
}
