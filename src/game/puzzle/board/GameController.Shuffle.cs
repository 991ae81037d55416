using static Glyphfall.Game.FirstReportUtility;

namespace Glyphfall.Game;

// Laying the remaining answers out anew, with the tiles that are already there.
public sealed partial class GameController
{
    private const float ShuffleRestTime = 0.2f;

    /// <summary>The grid has changed by the time the routine first waits; the rest is animation.</summary>
    /// <param name="isAuto">Whether the board asked for it. Both kinds run alike.</param>
    public IEnumerator Shuffle(bool isAuto)
    {
        yield return InputLockManager.Instance.Holding(LayOutAnew());
        ReportUse(FirstReport.gh_shuffle_use1, FirstReport.gh_second_shuffle);
    }

    /// <summary>Swings a tile half a turn about the point midway to its target.</summary>
    public IEnumerator PlayCellShuffleAnim(Node tile, Vector3 target)
    {
        Vector2 start = tile.LocalPosition.AsVector2();
        Vector2 middle = (start + target.AsVector2()) / 2;
        for (float time = Time.Delta; time < ConfigData.SHUFFLE_TIME_F; time += Time.Delta)
        {
            float share = sceneController.CellShuffleAnimCurve.Evaluate(time / ConfigData.SHUFFLE_TIME_F);
            var turn = Matrix3x2.CreateRotation(share * MathF.PI, middle);
            tile.LocalPosition = Vector2.Transform(start, turn).AsVector3();
            yield return null;
        }

        tile.LocalPosition = target;
    }

    private IEnumerator LayOutAnew()
    {
        AudioManager.Instance.PlaySound(AudioName.shuffle);
        DropSwipe();
        Menu.ClearPromptState();
        NextAnswer = null;

        GameLevelData.UpdateLevel(0);
        Rearrange([.. GameLevelData.MapData.Map.MapEleList]);
        SetCellsSiblingIndex();
        SaveCurrentMapData(null);
        HideShadows();
        yield return Wait.Seconds(ConfigData.SHUFFLE_TIME_F + ShuffleRestTime);

        UpdateCellShadows();
        FindNextAnswer();
        Menu.OnShuffle();
    }

    private void Rearrange(List<ElementData> places)
    {
        List<Cell> cells = [.. Cells];
        cellArray = new Cell?[Columns, Rows];
        foreach (Cell cell in cells)
        {
            if (places.Find(place => place.Letter == cell.Character) is not { } match)
            {
                waitingToDrop.Remove(cell);
                ResMgr.Instance.UnloadCellPrefab(cell.Node);
                continue;
            }

            places.Remove(match);
            cellArray[match.X, match.Y] = cell;
            cell.Node.KillTweens();
            cell.Init(this, match);
            if (waitingToDrop.Contains(cell))
            {
                HoldForDrop(cell);
            }
            else
            {
                StartRoutine(PlayCellShuffleAnim(cell.Node, RestPosition(cell)));
            }
        }
    }
}
