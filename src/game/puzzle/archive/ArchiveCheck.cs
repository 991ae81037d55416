namespace Glyphfall.Game;

/// <summary>Judges whether a level could be won from an archive. JSON can put null anywhere.</summary>
internal static class ArchiveCheck
{
    // Below any scale that a grid is given.
    private const float SmallestRatio = 0.25f;

    public static bool IsPlayable(ArchiveUtility.NormalArchiveCache archive, List<string> remaining) =>
        remaining.Count > 0
        && archive is { Words: { } words, SavedMapData: { MapEleList: { } tiles } grid }
        && HaveSameItems(remaining.Concat(archive.findAnswer ?? []), words)
        && FormsStacks(grid)
        && HaveSameItems(tiles.Select(tile => tile.Letter), remaining.SelectMany(word => word))
        && archive.MapRatio is 0 or (>= SmallestRatio and <= LevelMapData.LargestRatio)
        && HintsFit(archive, words);

    /// <summary>Every tile is inside the grid, and every column fills the rows from 0 up exactly once.</summary>
    private static bool FormsStacks(MapData grid) =>
        grid.MapEleList.TrueForAll(tile => tile is { X: >= 0 } && tile.X < grid.LastColumn && tile.Y < grid.LastRow)
        && grid.MapEleList.GroupBy(tile => tile.X, tile => tile.Y)
            .All(rows => HaveSameItems(rows, Enumerable.Range(0, rows.Count())));

    private static bool HintsFit(ArchiveUtility.NormalArchiveCache archive, List<string> words) =>
        (archive.topWordHintInfoList ?? []).All(hint => hint.Value?.hintFlags?.Length == hint.Key.Length)
        && (archive.hint2FindWordsList ?? []).TrueForAll(hint => hint is not null && words.Contains(hint.wordStr));

    private static bool HaveSameItems<T>(IEnumerable<T> some, IEnumerable<T> others) =>
        some.Order().SequenceEqual(others.Order());
}
