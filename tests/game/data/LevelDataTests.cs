/*
 * Checks the state of a level in play against a whole running game rather than the small package
 * of the other data tests. Each test builds LevelData objects directly and compares their tiles or
 * what they stored. Several objects for one level stand for several plays of it.
 */
using Glyphfall.Game;
using Glyphfall.Playtest;

namespace Glyphfall.Tests;

public sealed class LevelDataTests : IDisposable
{
    private const int Level = ConfigData.NORAML_GAME_START_ID + 99;

    private readonly Driver game = new();

    public LevelDataTests() => game.Frames();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFrontierPlaysItsAuthoredGridAndAReplayGetsNewOnes()
    {
        DataMgr.Player.ChangeLev(Level);
        DataMgr.Player.PlayLevel = Level;
        var shuffled = new LevelData(Level);
        string authored = Tiles(shuffled);
        // What this does to its own tiles must not show in the next object built for the same
        // level.
        shuffled.UpdateLevel(shuffleTimes: 0);
        Assert.Equal(authored, Tiles(new LevelData(Level)));

        // With the frontier one level further on, the same level counts as a replay, and each
        // object gets a different grid.
        DataMgr.Player.ChangeLev(Level + 1);

        Assert.Distinct([authored, Tiles(new LevelData(Level)), Tiles(new LevelData(Level))]);
    }

    [Fact]
    public void BonusWordsOfEveryPlayGatherInTheLevelsOwnRow()
    {
        var other = new LevelData(Level + 1);
        new LevelData(Level).FoundExtraWord("FIG");
        // A fresh object has to add to the stored words, not replace them, and the apostrophe has
        // to survive the SQL.
        new LevelData(Level).FoundExtraWord("O'ER");

        Assert.Equal("FIG|O'ER", new LevelData(Level).LocalData.ExtraWord);
        Assert.Empty(new LevelData(other.LevelCfgId).LocalData.ExtraWord);
    }

    [Fact]
    public void TheShortFormOfTheBoardStopsEachColumnAtItsFirstGap()
    {
        game.SkipToLevel(12);
        game.StartLevel();
        Cell tile = game.Board.Cells.First();
        var cells = new Cell?[ConfigData.MAX_COLUMN_CELL_COUNT_I, ConfigData.MAX_ROW_CELL_COUNT_I];
        // Column 2 has a gap at row 2, so the tile at row 3 must be left out.
        cells[2, 0] = cells[2, 1] = cells[2, 3] = tile;
        // A stored tile is column times 100,000 plus row times 1,000 plus the character times 10,
        // so row 1 of column 2 starts at 201,000.
        int letter = tile.Character * 10;

        new LevelData(Level).FoundAnswerWord(["FIG"], cells);

        Assert.Equal(
            $$"""{"Answer":["FIG"],"Map":[{{200_000 + letter}},{{201_000 + letter}}]}""",
            DataMgr.Instance.GetString(PrefsKey.WORD_LOCAL_LEVEL_DATA, null));
    }

    /// <summary>
    /// Sorting makes the text depend on places and letters only, not on the order of the list.
    /// </summary>
    private static string Tiles(LevelData level) =>
        string.Concat(level.MapData.Map.MapEleList.Select(tile => (tile.X, tile.Y, tile.Letter)).Order());
}
