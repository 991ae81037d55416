/*
 * Checks that MapTools.CreateMap turns a level's answers into a grid that can be won, and that the
 * grid is measured correctly for the screen. Shipped levels are regenerated in bulk and judged by
 * AssertWinnable, while small levels built by LevelOf pin down the fallback layout and the tile
 * scale. The error log of the launched game tells whether the fallback was used.
 */
using Glyphfall.Content;
using Glyphfall.Game;
using Glyphfall.Playtest;

namespace Glyphfall.Tests;

public sealed class MapToolsTests : IDisposable
{
    private const int ShippedLevels = 500;

    private readonly Driver game = new();

    public MapToolsTests() => game.Frames();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryShippedLevelRegeneratesWholeAndInPartWithoutTheFallback()
    {
        const int WholeTrials = 4;
        const int Trials = 16;
        var dice = new Dice(1);
        for (int index = 0; index < ShippedLevels; index++)
        {
            LevelMapData level = new LevelData(ConfigData.NORAML_GAME_START_ID + index).MapData;
            Assert.NotEmpty(level.Theme);
            AssertWinnable(level);
            for (int trial = 0; trial < Trials; trial++)
            {
                // The first 4 trials keep the full word list without throwing the dice. The other
                // 12 keep a word on a throw of 1 or 2 and drop it on 0, so about two thirds
                // remain.
                level.Answers = level.Words.FindAll(_ => trial < WholeTrials || dice.Range(0, 3) > 0);

                MapTools.CreateMap(level, 0);

                AssertWinnable(level);
            }

            // The fallback logs an error, so an empty log shows that an ordinary attempt succeeded
            // in all 16 trials of this level.
            Assert.Empty(game.Log.Errors);
            game.Log.Clear();
        }
    }

    [Theory]
    [InlineData("FIG PEAR", ".P...|.EF..|.AI..|.RG..", 4, 5)]
    [InlineData("FIG PEAR YAM ELM", "EM.|PL.|EFY|AIA|RGM", 5, 3)] // ELM fits nowhere and is poured in.
    public void WhenEveryAttemptIsBadTheWordsAreStoodUprightAndTheFailureIsLogged(
        string words, string expected, int rows, int columns)
    {
        // No shape means no column to insert into, so every attempt at two or more words is bad.
        LevelMapData level = LevelOf(words, rows, columns, GraphicType.Max);

        // In the 5 by 3 case PEAR, FIG and YAM stand upright and leave 1, 2 and 2 free slots. ELM
        // is poured from the left and upward: E tops the first column, L and M fill the second.
        MapTools.CreateMap(level, 0);

        Assert.Equal(expected, Picture(level.Map));
        Assert.Equal(["列数限制太小，无法生成 level : 7"], game.Log.Errors);
    }

    [Theory]
    [InlineData(6, 5, 1.2f)]
    [InlineData(8, 8, 0.875f)]
    [InlineData(9, 9, 0.777f)]
    [InlineData(10, 10, 0.7f)]
    [InlineData(6, 9, 1f)]
    [InlineData(10, 11, 70f / 98)]
    public void TilesAreScaledToTheGridAndCentredAboveTheFloor(int columns, int rows, float scale)
    {
        // The data gives columns first, but LevelOf takes rows first. The tolerance of 0.0001 is
        // fine enough to tell 0.777 from 7 / 9.
        MapSizeConfig size = LevelOf("FIG", rows, columns, GraphicType.Middle).CalculateMapSizeConfig();

        Assert.Equal(scale, size.CellScale, 0.0001f);
        Assert.Equal(columns, size.ColumnPosArray.Length);
        Assert.Equal(-size.ColumnPosArray[0], size.ColumnPosArray[^1], 0.01f);
        Assert.Equal(-400, size.RowPosArray[0] - (size.CellHeight / 2), 0.01f);
    }

    private static LevelMapData LevelOf(string words, int rows, int columns, GraphicType shape)
    {
        var row = new LevelConfig { LevelId = 7, AnswerNum = 2, Graphic = (int)shape };
        foreach ((int index, string word) in words.Split(' ').Index())
        {
            // Words go into consecutive fields counted from Word1, as the level table would fill
            // them.
            row.OnSyncOne((int)LevelConfigEnum.Word1 + index, word);
        }

        LevelMapData level = DataAsset.Create<LevelMapData>();
        level.LevelCfg = row;
        level.Map = new MapData(rows, columns, []);
        return level;
    }

    /// <summary>
    /// Draws the top row first. SingleOrDefault throws if two tiles share a slot, so an overlap
    /// fails the test too.
    /// </summary>
    private static string Picture(MapData map) => string.Join('|', Enumerable.Range(0, map.LastRow).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, map.LastColumn)
            .Select(x => map.MapEleList.SingleOrDefault(tile => tile.X == x && tile.Y == y)?.Letter ?? '.'))));

    private static void AssertWinnable(LevelMapData level)
    {
        List<ElementData> tiles = level.Map.MapEleList;
        // Compares sorted pairs, so a missing, extra or wrongly numbered letter fails: FIG as the
        // first answer needs (0,F), (0,G) and (0,I).
        Assert.Equal(
            level.Answers.SelectMany((answer, index) => answer.Select(letter => (index, letter))).Order(),
            tiles.Select(tile => (tile.ColorIndex, tile.Letter)).Order());
        Assert.True(tiles.All(tile => tile.X >= 0 && tile.X < level.Map.LastColumn && tile.Y < level.Map.LastRow));

        // Builds one string per occupied column, bottom tile first.
        var board = new Stacks(tiles.OrderBy(tile => (tile.X, tile.Y)).GroupBy(tile => tile.X, tile => tile.Letter)
            .Select(column => string.Concat(column)));
        Assert.NotNull(Solver.FindWin(board, level.Answers));
    }
}
