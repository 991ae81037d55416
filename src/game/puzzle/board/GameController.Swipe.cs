/*
 * Follows one pointer from press to release and keeps its run in selectedList, with the letters in
 * selectChar. OnPress, or a drag that first reaches a tile, fixes the start; OnDrag then finds the
 * farthest tile on the stronger axis, and OnMouseHover rebuilds the whole run through Select, so
 * going back shortens it. OnRelease passes the run to OnMouseUp for judging. DropSwipe ends a
 * swipe without judging when the grid changes.
 */
using System.Text;

namespace Glyphfall.Game;

// Turning one finger's press, drag and release into a straight run of tiles.
public sealed partial class GameController : IPressHandler, IDragHandler
{
    private readonly List<Cell> selectedList = new(Rows);
    private readonly StringBuilder selectChar = new(Rows);
    private Cell? firstSelectCell;
    private Cell? originSelectCell;
    /// <summary>
    /// Set on hover only, so a run of one tile may carry the axis of an earlier swipe.
    /// </summary>
    private bool isHorizontal;

    /// <summary>While true, a drag counts only over a tile or the board itself.</summary>
    public bool isStrict { get; set; } = true;

    public bool IsMouseDown { get; private set; }

    /// <summary>The pointer that swipes; 0 when none does.</summary>
    public int CurPointerId { get; private set; }

    public Cell? LastSelectCell { get; private set; }

    private bool HasSecondFinger => Node.App.Pointer.TouchCount > 1;

    public void EnableStrictArea(bool strict) => isStrict = strict;

    public void OnPress(PointerEvent pointer)
    {
        if (HasSecondFinger || MapSizeConfig is null || cellRoot.ToLocal(pointer.Position).Y < GridCorner.Y)
        {
            return;
        }

        // Kept even when no tile is hit, so that a drag from beside the tiles can start the run on
        // the first tile it meets.
        CurPointerId = pointer.Id;
        TryStartSwipe(pointer.Hit);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HasSecondFinger || pointer.Id != CurPointerId || pointer.Hit is null
            || (isStrict && pointer.Hit != Node && CellOf(pointer.Hit) is null))
        {
            return;
        }

        if ((firstSelectCell ?? TryStartSwipe(pointer.Hit)) is not { } start)
        {
            return;
        }

        Vector2 point = cellRoot.ToLocal(pointer.Position);
        Vector2 distance = Vector2.Abs(point - start.Node.LocalPosition.AsVector2());
        (int column, int row) = TransformPointRelativeToMap2Pos(point.X, point.Y);
        // The run is never empty, as it takes at least the start, which stands in the grid. It
        // stops at a gap, so end is the last tile before it.
        Cell end = RunToward(start, column, row, horizontal: distance.X >= distance.Y).Last();
        // Moves within one tile neither replay the sound nor rebuild the run.
        if (end != LastSelectCell)
        {
            OnMouseHover(end);
        }

        LastSelectCell = end;
    }

    public void OnRelease(PointerEvent pointer)
    {
        (firstSelectCell, LastSelectCell, CurPointerId) = (null, null, 0);
        // After DropSwipe this is false, and the release is not judged.
        if (IsMouseDown)
        {
            IsMouseDown = false;
            OnMouseUp();
        }
    }

    public void OnMouseDown(Cell cell)
    {
        originSelectCell = cell;
        IsMouseDown = true;
        Select([cell]);
        AudioManager.Instance.PlaySound(AudioName.word_hover_0);
    }

    /// <summary>Rebuilds the run from its origin to this tile.</summary>
    public void OnMouseHover(Cell end)
    {
        if (originSelectCell is not { } origin)
        {
            return;
        }

        // The note climbs with the length of the run.
        int note = Math.Min(selectedList.Count, AudioName.word_hover_8 - AudioName.word_hover_0);
        // selectedList still holds the previous run here, so growing from three tiles plays the
        // third note above word_hover_0, with word_hover_8 as the top.
        AudioManager.Instance.PlaySound(AudioName.word_hover_0 + note);
        selectedList.ForEach(cell => cell.SetHoverState(isHover: false, needFadeToNormal: false));
        isHorizontal = Math.Abs(end.PosY - origin.PosY) < Math.Abs(end.PosX - origin.PosX);
        Select(RunToward(origin, end.PosX, end.PosY, isHorizontal));
    }

    public void AddHoverCell(Cell cell)
    {
        selectChar.Append(cell.Character);
        if (!selectedList.Remove(cell))
        {
            cell.SetHoverState(isHover: true, needFadeToNormal: false);
        }
    }

    /// <summary>The slot under a point in the space of the tiles, or the nearest slot of the grid.</summary>
    public (int Column, int Row) TransformPointRelativeToMap2Pos(float x, float y)
    {
        // With slots 100 wide and the corner at -300, x = -40 gives 2.6, so column 2; points
        // outside are clamped to the edge.
        Vector2 slots = (new Vector2(x, y) - GridCorner) / new Vector2(Geometry.CellWidth, Geometry.CellHeight);
        return (Math.Clamp((int)slots.X, 0, Geometry.ColumnPosArray.Length - 1), Math.Clamp((int)slots.Y, 0, Rows - 1));
    }

    private Vector2 GridCorner => new(
        Geometry.ColumnPosArray[0] - (Geometry.CellWidth / 2), Geometry.RowPosArray[0] - (Geometry.CellHeight / 2));

    private static Cell? CellOf(Node? hit) => hit?.Parent?.FindAbove<Cell>();

    private Cell? TryStartSwipe(Node? hit)
    {
        if (CellOf(hit) is not { } cell)
        {
            return null;
        }

        firstSelectCell = LastSelectCell = cell;
        OnMouseDown(cell);
        return cell;
    }

    /// <summary>The tiles from a start toward a column or a row, as far as there are any.</summary>
    private IEnumerable<Cell> RunToward(Cell start, int column, int row, bool horizontal)
    {
        // From column 4 toward 2 the reach is -2: Left, three tiles. A reach of 0 takes only the
        // start, so its direction does not matter.
        int reach = horizontal ? column - start.PosX : row - start.PosY;
        WordOrientation orientation = horizontal
            ? reach > 0 ? WordOrientation.Right : WordOrientation.Left
            : reach > 0 ? WordOrientation.Up : WordOrientation.Down;
        return Line(start.PosX, start.PosY, orientation).Take(Math.Abs(reach) + 1);
    }

    private void Select(IEnumerable<Cell> run)
    {
        // The run is read after this, so it must not be selectedList itself.
        ClearRun();
        foreach (Cell cell in run)
        {
            AddHoverCell(cell);
            selectedList.Add(cell);
        }

        Menu.OnSelectChar(selectChar.ToString(), isMouseUp: false, isAnswer: false);
    }

    private void ClearRun()
    {
        selectedList.Clear();
        selectChar.Clear();
    }

    /// <summary>Forgets a swipe without judging it, because the grid under it is changing.</summary>
    private void DropSwipe()
    {
        if (IsMouseDown)
        {
            selectedList.ForEach(cell => cell.SetHoverState(cell.HintFind, needFadeToNormal: false));
            Menu.OnSelectChar("", isMouseUp: true, isAnswer: false);
        }

        // CurPointerId stays, so a finger still down can start a new run by dragging over a tile.
        ClearRun();
        (firstSelectCell, LastSelectCell, originSelectCell, IsMouseDown) = (null, null, null, false);
    }
}
