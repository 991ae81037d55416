namespace Glyphfall.Game;

/// <summary>One grid of a level. Every column is a stack that stands on row 0 without holes.</summary>
public sealed class MapData
{
    public MapData()
    {
    }

    public MapData(int lastRow, int lastColumn, List<ElementData> mapEleList)
    {
        LastRow = lastRow;
        LastColumn = lastColumn;
        MapEleList = mapEleList;
    }

    /// <summary>How many rows the grid may use: a count, not an index.</summary>
    public int LastRow { get; set; }

    /// <summary>How many columns the grid may use: a count, not an index.</summary>
    public int LastColumn { get; set; }

    /// <summary>The tiles, in any order.</summary>
    public List<ElementData> MapEleList { get; set; } = [];

    /// <summary>A deep copy without the tiles' markers.</summary>
    public MapData Clone() => new(LastRow, LastColumn, MapEleList.ConvertAll(tile => tile.Clone()));

    public override string ToString() =>
        $"{LastRow},{LastColumn}\n{{{string.Concat(MapEleList.Select(tile => $"[{tile}],"))}}}";
}
