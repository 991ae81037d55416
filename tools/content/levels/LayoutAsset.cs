/*
 * Replays a winning series of swipes over a level's layout to tag each tile with the index of its
 * answer, then writes the tiles and the grid's size as JSON. The layout must have been proved
 * first, because Tiles takes it for granted that a win is found.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Turns a proved layout into the asset that the game loads as a <see cref="LevelMapData"/>.</summary>
public static class LayoutAsset
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static void Write(LevelSource level, StepContext context)
    {
        using Stream asset = context.CreateAsset($"{LevelData.LOCAL_RESOURCE_PATH}{level.Number}.json");
        JsonSerializer.Serialize(asset, new { Map = new MapData(level.Rows, level.Columns, Tiles(level)) }, Options);
    }

    /// <summary>The source holds only letters, so the level is played to learn which answer each belongs to.</summary>
    private static List<ElementData> Tiles(LevelSource level)
    {
        Stacks board = Stacks.FromRows(level.Layout);
        // The bottom row has a tile in every occupied column, so its leading empty slots give the
        // first stack's place: "..AB.." has a margin of 2.
        int margin = level.Layout[^1].TakeWhile(slot => slot == LevelSource.EmptySlot).Count();
        List<List<ElementData>> columns =
        [
            .. board.Columns.Select((column, x) =>
                column.Select((letter, y) => new ElementData(margin + x, y, letter, "", -1)).ToList()),
        ];
        // Holds the same objects as columns, so it sees their colours and keeps the tiles that the
        // replay removes.
        List<ElementData> tiles = [.. columns.SelectMany(column => column)];

        List<string> words = [.. level.Words];
        foreach (Swipe swipe in Solver.FindWin(board, words)!)
        {
            foreach ((int x, int y) in Enumerable.Range(0, swipe.Word.Length).Select(swipe.TileAt))
            {
                columns[x][y].ColorIndex = words.IndexOf(swipe.Word);
            }

            // Each swipe is given in the coordinates of the board left by the one before, so
            // tagged tiles must go and emptied columns must close up before the next.
            columns.ForEach(column => column.RemoveAll(tile => tile.ColorIndex >= 0));
            columns.RemoveAll(column => column.Count == 0);
        }

        return tiles;
    }
}
