/*
 * Places, fades and slides the floor shadows of the stacks. UpdateCellShadows hides them all and
 * shows again those whose column has a bottom tile, which also brings back shadows that slid to
 * another column with their stack.
 */
namespace Glyphfall.Game;

// The shadow that each stack casts on the floor.
public sealed partial class GameController
{
    /// <summary>One for each column.</summary>
    public Image[] CellShadows { get; set; } = [];

    public static void MoveShadowRight(Image shadow, float distance) =>
        shadow.Node.TweenMoveBy(new Vector2(distance, 0), Cell.MoveTime);

    public static void MoveShadowLeft(Image shadow, float distance) => MoveShadowRight(shadow, -distance);

    public void UpdateCellShadows()
    {
        // Hiding first kills running slides, which would otherwise go on moving a shadow after it
        // is placed, and leaves empty columns without one.
        HideShadows();
        for (int column = 0; column < Math.Min(Columns, CellShadows.Length); column++)
        {
            ShowCellShadow(column, animate: false);
        }
    }

    public void ShowCellShadow(int column, bool animate)
    {
        if (column < 0 || column >= Math.Min(Columns, CellShadows.Length))
        {
            Log.Error("InColumnIndex < 0 || InColumnIndex >= cellArray.Length || InColumnIndex >= CellShadows.Length");
            return;
        }

        // No shadow while the column is empty or its bottom tile still waits to drop.
        if (cellArray[column, 0] is not { } cell || waitingToDrop.Contains(cell))
        {
            return;
        }

        // The tile itself may still be sliding to its place.
        Image shadow = CellShadows[column];
        shadow.Node.LocalPosition = shadow.Node.LocalPosition with { X = RestPosition(cell).X };
        shadow.Node.LocalScale = new Vector3(Geometry.CellScale, Geometry.CellScale, 1);
        shadow.TweenAlpha(1, animate ? ANIM_TIME_F : 0).WithEase(Ease.InQuart);
    }

    public void HideShadows()
    {
        foreach (Image shadow in CellShadows)
        {
            shadow.Node.KillTweens();
            shadow.Alpha = 0;
        }
    }
}
