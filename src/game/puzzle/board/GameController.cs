namespace Glyphfall.Game;

/// <summary>
/// The board: it owns the tiles of the level in play, judges swipes and settles the grid. This file lays a level out;
/// each other job has a file of its own.
/// </summary>
public sealed partial class GameController : Component
{
    private const int Columns = ConfigData.MAX_COLUMN_CELL_COUNT_I;
    private const int Rows = ConfigData.MAX_ROW_CELL_COUNT_I;

    private Cell?[,] cellArray = new Cell?[Columns, Rows];
    private Animator animator = null!;
    private Node cellRoot = null!;
    private GameSceneController sceneController = null!;
    private UiGameMenu? uiGame;

    /// <summary>The level in play; there is none before the first <see cref="Init"/>.</summary>
    public LevelData GameLevelData { get; private set; } = null!;

    public MapSizeConfig? MapSizeConfig { get; private set; }

    /// <summary>The answers still to be found.</summary>
    public List<string> AnswerList => GameLevelData.MapData.Answers;

    /// <summary>The answers found in this level, in finding order.</summary>
    public List<string> FoundAnswerList { get; } = [];

    /// <summary>Every tile, column by column from the left and upward in each.</summary>
    public IEnumerable<Cell> Cells => cellArray.OfType<Cell>();

    private MapSizeConfig Geometry => MapSizeConfig ?? throw new InvalidOperationException("No level is laid out.");
    private UiGameMenu Menu => uiGame ?? throw new InvalidOperationException("The board has no level screen.");

    public void CustomStart()
    {
        animator = Node.Get<Animator>();
        cellRoot = Node.Child("Root");
        oriPosY = 2 * Node.Child("Anchor/Top").LocalPosition.Y;
        PanelManager.Instance.RegisterUiBeginOpeneEvent(OnUIOpen);
        PanelManager.Instance.RegisterUiBeginCloseEvent(OnUIClose);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, OnUseProp);
    }

    public void Init(GameSceneController controller, UiGameMenu menu, ArchiveUtility.NormalArchiveCache? archive)
    {
        Reset();
        (sceneController, GameLevelData, uiGame) = (controller, controller.Data, menu);
        FoundAnswerList.Clear();
        bonusTip = false;

        // Laying out may reshuffle, which saves: whatever the archive holds must be back in place by then.
        if (archive is not null)
        {
            Restore(archive);
        }

        InitMap(GameLevelData.MapData);
        isStrict = false;
    }

    public void Reset()
    {
        StopAllRoutines();
        (mShakeTask, mGifttipTask) = (null, null);
        HideShadows();
        MapSizeConfig = null;
        ClearCell();
        DropSwipe();
        NextAnswer = null;
        ResetCounters();
        ResetHintRecords();
    }

    public void ClearCell()
    {
        foreach (Cell cell in Cells)
        {
            ResMgr.Instance.UnloadCellPrefab(cell.Node);
        }

        Array.Clear(cellArray);
        waitingToDrop.Clear();
    }

    /// <summary>Creates the tiles, each one drop height above its place.</summary>
    public void InitMap(LevelMapData mapData)
    {
        ShuffleTimes = 0;
        MapSizeConfig = mapData.CalculateMapSizeConfig();
        foreach (ElementData tile in mapData.Map.MapEleList)
        {
            Cell cell = ResMgr.Instance.LoadCellPrefab(Cell.TemplatePath).Get<Cell>();
            cell.Node.SetParent(cellRoot);
            cell.Init(this, tile);
            cellArray[tile.X, tile.Y] = cell;
            cell.Node.LocalScale = new Vector3(Geometry.CellScale);
            HoldForDrop(cell);
        }

        SetCellsSiblingIndex();
        middleX = (mapData.Map.LastColumn - 1) / 2;
        FindNextAnswer();
    }

    public void SetCellsSiblingIndex()
    {
        foreach (Cell cell in Cells)
        {
            cell.Node.SiblingIndex = cell.PosY;
        }
    }

    /// <summary>The tile in a slot; null when the slot is empty or outside the grid.</summary>
    public Cell? GetCell(int x, int y) => x is >= 0 and < Columns && y is >= 0 and < Rows ? cellArray[x, y] : null;

    /// <summary>The tile's place in the world; zero for an empty slot.</summary>
    public Vector3 GetCellPosition(int x, int y) => GetCell(x, y)?.Node.WorldPosition ?? Vector3.Zero;

    /// <summary>The first column with a tile in that row, or -1.</summary>
    public int GetFirstCellIndexInRow(int row) => CellsInRow(row).FirstOrDefault()?.PosX ?? -1;

    /// <summary>The tiles in a straight line from a slot on, up to the first empty one.</summary>
    public IEnumerable<Cell> Line(int x, int y, WordOrientation orientation)
    {
        (int stepX, int stepY) = orientation.Step;
        for (; GetCell(x, y) is { } cell; x += stepX, y += stepY)
        {
            yield return cell;
        }
    }

    public void SetGameAnimSuccess(bool success) => animator.SetBool("Success", success);

    private IEnumerable<Cell> CellsInRow(int row) =>
        Enumerable.Range(0, Columns).Select(column => GetCell(column, row)).OfType<Cell>();

    private Vector3 RestPosition(Cell cell) =>
        new(Geometry.ColumnPosArray[cell.PosX], Geometry.RowPosArray[cell.PosY], 0);
}
