namespace Glyphfall.Game;

/// <summary>The board's geometry, in the units of its canvas and relative to the root of the tiles.</summary>
public sealed class MapSizeConfig
{
    /// <summary>Despite its name, the number of columns.</summary>
    public required int RowCount { get; init; }

    public required float CellWidth { get; init; }

    public required float CellHeight { get; init; }

    /// <summary>The vertical centre of every row that a board can have.</summary>
    public required float[] RowPosArray { get; init; }

    /// <summary>The horizontal centre of each of the level's columns.</summary>
    public required float[] ColumnPosArray { get; init; }

    /// <summary>The uniform scale of every tile.</summary>
    public float CellScale => CellWidth / ConfigData.ORIGINAL_CELL_WIDTH_I;
}
