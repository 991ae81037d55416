namespace Glyphfall.Game;

// The tiles' fall into place that opens a level.
public sealed partial class GameController
{
    /// <summary>Tiles that still hang above the screen.</summary>
    private readonly HashSet<Cell> waitingToDrop = [];

    /// <summary>How far the tiles fall.</summary>
    private float oriPosY;

    public float ANIM_TIME_F { get; set; } = 0.5f;
    public Ease ANIM_EASE { get; set; } = Ease.Linear;
    public float COLUMN_TIME_F { get; set; } = 0.02f;
    public float ROW_TIME_F { get; set; } = 0.05f;
    public float EASE_AMPLITUDE_F { get; set; } = 0.02f;
    public float EASE_PERIOD_F { get; set; } = 1.1f;

    public IEnumerator PlayStartAnim()
    {
        Wait unpaused = Wait.Until(() => !sceneController.GamePause);
        for (int row = 0; ; row++)
        {
            yield return unpaused;
            StartRoutine(PlayStartRowAnim(row));
            int first = GetFirstCellIndexInRow(row);
            int firstAbove = GetFirstCellIndexInRow(row + 1);
            if (firstAbove < 0)
            {
                yield return Wait.Seconds(ConfigData.ANIM_TIME_F + TimeToPass(first));
                break;
            }

            yield return Wait.Seconds(ROW_TIME_F + (firstAbove > first ? TimeToPass(firstAbove - first) : 0));
        }

        Menu.ShowTheme();
        StartClocks();
        yield return unpaused;

        float TimeToPass(int columns) => COLUMN_TIME_F * ((columns / 2) + 1);
    }

    /// <summary>Lets a row fall from left to right: the first two tiles singly, the rest in pairs.</summary>
    public IEnumerator PlayStartRowAnim(int row)
    {
        int count = 0;
        foreach (Cell cell in CellsInRow(row))
        {
            Drop(cell);
            if (++count < 3 || count % 2 == 0)
            {
                yield return Wait.Seconds(COLUMN_TIME_F);
            }
        }
    }

    private void HoldForDrop(Cell cell)
    {
        waitingToDrop.Add(cell);
        cell.Node.LocalPosition = RestPosition(cell) + new Vector3(0, oriPosY, 0);
    }

    private void Drop(Cell cell)
    {
        if (!waitingToDrop.Remove(cell))
        {
            return;
        }

        cell.Node.TweenMoveBy(new Vector2(0, -oriPosY), ANIM_TIME_F)
            .WithEase(ANIM_EASE, EASE_AMPLITUDE_F, EASE_PERIOD_F)
            .OnComplete(() =>
            {
                AudioManager.Instance.PlaySound(AudioName.word_down);
                cell.PlayLanding();
            });
        if (cell.PosY == 0)
        {
            ShowCellShadow(cell.PosX, animate: true);
        }
    }

    /// <summary>An early answer moves tiles into rows that have had their turn, so they all go now.</summary>
    private void DropWaitingCells()
    {
        foreach (Cell cell in Cells)
        {
            Drop(cell);
        }
    }
}
