/*
 * Counts the active children, sizes the block of cells they need, lets Fit resize the node and
 * align that block, then fills it row by row.
 */
namespace Glyphfall.Engine;

/// <summary>Gives the children one size and places them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; set; }

    public Alignment Align { get; set; } = Alignment.Top;

    protected override void Arrange()
    {
        int count = 0;
        foreach (Node child in Node.ChildList)
        {
            count += child.Active ? 1 : 0;
        }

        Vector2 pitch = CellSize + Spacing;
        // Rounds the row count up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        // Each pitch includes a spacing, so the surplus last one comes off; without children that
        // would leave a negative height, hence the floor.
        Rect block = Fit(Vector2.Max((cells * pitch) - Spacing, Vector2.Zero), Align);
        int index = 0;
        foreach (Node child in Node.ChildList)
        {
            if (child.Active)
            {
                (int row, int column) = Math.DivRem(index++, Columns);
                child.Size = CellSize;
                // Y grows upwards, so rows step down from the block's top edge.
                Place(child, new Vector2(block.Min.X + (column * pitch.X), block.Max.Y - CellSize.Y - (row * pitch.Y)));
            }
        }
    }
}
