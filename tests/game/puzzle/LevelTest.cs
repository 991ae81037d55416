using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>A launched game, and a way to play any grid in it.</summary>
public abstract class LevelTest : IDisposable
{
    /// <summary>A level that has no tutorial, and ends no chapter.</summary>
    protected const int PlainLevel = 12;

    protected const int Spyglass = ConfigData.HINT_ID1;
    protected const int Shuffle = ConfigData.SHUFFLE_ID;
    protected const int LetterHint = ConfigData.HINT_ID2;

    protected Driver Game { get; } = new();

    protected GameController Board => Game.Board;

    protected static PlayerData Player => DataMgr.Player;

    protected static string SavedArchive => UPlayerPrefs.GetString(PrefsKey.NormalArchiveProgress);

    /// <summary>The letters of the tiles that wear the selection colour, in alphabetical order.</summary>
    protected string LitLetters =>
        string.Concat(Board.Cells.Where(cell => cell.IsLit).Select(cell => cell.Character).Order());

    /// <summary>The grid, with slashes between its rows.</summary>
    protected string Grid => Game.GridText().Replace('\n', '/');

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Reads a grid written top row first, with slashes between rows and dots for empty slots.</summary>
    protected static List<ElementData> Tiles(string grid) =>
    [
        .. from row in grid.Split('/').Reverse().Index()
           from slot in row.Item.Index()
           where slot.Item != '.'
           select new ElementData(slot.Index, row.Index, slot.Item, "", 0),
    ];

    /// <summary>Starts the frontier level with these words and this grid, seven by seven unless told, in place of its
    /// own.</summary>
    protected void Play(string words, string grid, int level = PlainLevel, int rows = 7, int columns = 7)
    {
        Game.SkipToLevel(level);
        LevelMapData map = Player.GetLevelDataByLevelId(Player.PlayLevel).MapData;
        (map.Words, map.Answers) = ([.. words.Split(' ')], [.. words.Split(' ')]);
        map.Map = new MapData(rows, columns, Tiles(grid));
        Game.StartLevel();
    }

    protected Cell Tile(int x, int y) =>
        Board.GetCell(x, y) ?? throw new InvalidOperationException($"{x},{y} is empty.");

    /// <summary>What a word's slot shows, with a dash for each hidden letter.</summary>
    protected string Slot(string word) => string.Concat(
        Game.LevelScreen.AnswerBoard.GetAnswerItem(word)!.AnswerChars
            .Select(letter => letter.Node.LocalScale.X > 0 ? letter.Text : "-"));

    /// <summary>Taps a prop's button and lets its animation end.</summary>
    protected void Use(int propId)
    {
        Game.TapWhenReady($"Props/Root/{propId}");
        Game.Wait(1);
    }

    protected void GoHome()
    {
        Game.TapWhenReady("Top/Setting");
        Game.TapWhenReady("GoToLogin");
    }

    protected void AssertTilesStandInTheirSlots()
    {
        MapSizeConfig size = Board.MapSizeConfig!;
        Assert.All(Board.Cells, cell =>
        {
            Assert.Equal(size.ColumnPosArray[cell.PosX], cell.Node.LocalPosition.X, 0.1f);
            Assert.Equal(size.RowPosArray[cell.PosY], cell.Node.LocalPosition.Y, 0.1f);
        });
    }
}
