namespace Glyphfall.Game;

// How large the tiles are drawn, and where.
public sealed partial class LevelMapData
{
    private const float ReferenceWidth = ConfigData.ORIGINAL_SCREEN_WIDTH_I;
    private const float ReferenceHeight = ConfigData.ORIGINAL_SCREEN_HEIGHT_I;
    private const float TileWidth = ConfigData.ORIGINAL_CELL_WIDTH_I;
    private const float TileHeight = ConfigData.ORIGINAL_CELL_HEIGHT_I;

    /// <summary>Reference units to one unit of the board's canvas.</summary>
    private const float BoardUnit = 1.5f;

    /// <summary>The reference height that the level screen's controls take.</summary>
    private const float ControlsHeight = 670;
    private const float ControlsHeightWithNotch = 740;

    /// <summary>The board units left free beside a grid, both sides together.</summary>
    private const float SideMargins = 20;

    /// <summary>How far row 0's lower edge lies below the root of the tiles.</summary>
    private const float FloorDepth = 400;

    /// <summary>The most that <see cref="GetMapRatio"/> gives on any screen, far above the table's values: a narrow
    /// screen lets one column take the board's width, a wide one lets two rows, the fewest of a tall grid, take its
    /// height.</summary>
    internal const float LargestRatio = OneColumnAcross > TwoRowsHigh ? OneColumnAcross : TwoRowsHigh;
    private const float OneColumnAcross = ((ReferenceWidth / BoardUnit) - SideMargins) / TileWidth;
    private const float TwoRowsHigh = (ReferenceHeight - ControlsHeight) / BoardUnit / 2 / TileHeight;

    private static ReadOnlySpan<float> Ratios => [1f, 0.875f, 0.777f, 0.7f, 1.2f, 0.64f];

    /// <summary>The scale of the tiles; 0 until <see cref="GetMapRatio"/> has worked it out.</summary>
    public float MapRatio { get; set; }

    public float GetMapRatio()
    {
        if (MapRatio == 0)
        {
            MapRatio = Map.LastRow > Map.LastColumn ? FitToScreen() : LookUpRatio();
        }

        return MapRatio;
    }

    public MapSizeConfig CalculateMapSizeConfig()
    {
        int columns = Map.LastColumn;
        float width = TileWidth * GetMapRatio();
        float height = TileHeight * GetMapRatio();
        float firstColumn = ((width - Screen.Width) / 2) + ((DataMgr.RealScreenWidth - (width * columns)) / 2);
        float firstRow = (height / 2) - FloorDepth;
        return new MapSizeConfig
        {
            RowCount = columns,
            CellWidth = width,
            CellHeight = height,
            ColumnPosArray = Centres(firstColumn, width, columns),
            RowPosArray = Centres(firstRow, height, ConfigData.MAX_ROW_CELL_COUNT_I),
        };
    }

    private static float[] Centres(float first, float spacing, int count) =>
        [.. Enumerable.Range(0, count).Select(index => first + (spacing * index))];

    /// <summary>Only grids at least as wide as they are high come here.</summary>
    private float LookUpRatio() => (Map.LastColumn, Map.LastRow) switch
    {
        (_, >= 12) => Ratios[5],
        (_, 11) => Ratios[3],
        ( <= 6, _) => Ratios[4],
        (7 or 8, _) => Ratios[1],
        (9, _) => Ratios[2],
        (10, _) => Ratios[3],
        _ => Ratios[0],
    };

    /// <summary>The largest whole tile height that fits, or the largest whole width when that is too wide.</summary>
    private float FitToScreen()
    {
        float widthFactor = Screen.Width / ReferenceWidth;
        float heightFactor = Screen.Height / ReferenceHeight;
        bool isNarrow = heightFactor > widthFactor;
        float screenHeight = isNarrow ? ReferenceHeight * heightFactor / widthFactor : ReferenceHeight;
        float screenWidth = isNarrow ? ReferenceWidth : ReferenceWidth * widthFactor / heightFactor;
        float controls = CommonMethod.DeviceLikeIphonex ? ControlsHeightWithNotch : ControlsHeight;
        int usableHeight = (int)((screenHeight - controls) / BoardUnit);
        float usableWidth = (screenWidth / BoardUnit) - SideMargins;

        float scale = usableHeight / Map.LastRow / TileHeight;
        return scale * TileWidth * Map.LastColumn > usableWidth
            ? (int)(usableWidth / Map.LastColumn) / TileWidth
            : scale;
    }
}
