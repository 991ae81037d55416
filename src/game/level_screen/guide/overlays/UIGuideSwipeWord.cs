namespace Glyphfall.Game;

/// <summary>Frames a run of the board's tiles, and draws a hand along it over and over.</summary>
public sealed class UIGuideSwipeWord : Component
{
    /// <summary>Page units to one unit of the board's canvas.</summary>
    private const float BoardUnit = 1.5f;

    [Authored] private int wordStartCellX;
    [Authored] private int wordStartCellY;
    [Authored] private int wordEndCellX;
    [Authored] private int wordEndCellY;
    [Authored] private Node frame = null!;
    [Authored] private Node hand = null!;

    /// <summary>How far along the word the hand is, over one round of its animation.</summary>
    [Authored] private Curve handProgress = null!;
    private GameController? mGameController;
    private MapSizeConfig? mMapSizeConfig;
    private float shownTime;

    /// <summary>Takes these tiles in place of the template's, from the next time it is enabled.</summary>
    public void Trace(List<Cell> cells) =>
        (wordStartCellX, wordStartCellY, wordEndCellX, wordEndCellY) =
        (cells[0].PosX, cells[0].PosY, cells[^1].PosX, cells[^1].PosY);

    protected override void OnEnable()
    {
        mGameController = Node.FindActive<GameController>();
        mMapSizeConfig = mGameController?.MapSizeConfig;
        if (mMapSizeConfig is null)
        {
            Log.Error(mGameController is null
                ? "UIGuideSwipeWord：GameController == null"
                : "UIGuideSwipeWord：GameController.MapSizeConfig == null");
            return;
        }

        Node.Size = BoardUnit * new Vector2(
            mMapSizeConfig.CellWidth * (Math.Abs(wordStartCellX - wordEndCellX) + 1),
            mMapSizeConfig.CellHeight * (Math.Abs(wordStartCellY - wordEndCellY) + 1));

        // Scaling this node resizes the hand, but the frame has to keep the size of the tiles.
        frame.Size = Node.Size;
        frame.LocalScale = Vector3.One / Node.LocalScale;
        shownTime = 0;
        FollowTiles();
    }

    protected override void OnLateUpdate()
    {
        shownTime += Time.Delta;
        FollowTiles();
    }

    /// <summary>Every frame, because the tiles may still be falling when the word is shown.</summary>
    private void FollowTiles()
    {
        if (mGameController is not { } board || mMapSizeConfig is null)
        {
            return;
        }

        (int sumX, int sumY) = (wordStartCellX + wordEndCellX, wordStartCellY + wordEndCellY);
        Node.WorldPosition =
            (board.GetCellPosition(sumX / 2, sumY / 2) + board.GetCellPosition((sumX + 1) / 2, (sumY + 1) / 2)) / 2;
        Node.Depth = 0;
        hand.WorldPosition = Vector3.Lerp(
            board.GetCellPosition(wordStartCellX, wordStartCellY),
            board.GetCellPosition(wordEndCellX, wordEndCellY),
            handProgress.Evaluate(shownTime % handProgress.Length));
    }
}
