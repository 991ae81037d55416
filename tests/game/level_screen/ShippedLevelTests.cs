/*
 * Plays through the shipped levels in one continuous game, from level 1 until the player's record
 * says that none are left. On each level it checks the answer slots and the letter grid against
 * the space on screen, then wins and moves on. The levels share one game, so a failure at one
 * hides the state of those after it.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ShippedLevelTests : LevelTest
{
    private const float SmallestLetter = 32;
    private const float BannerHeight = 110;

    [Fact]
    public void EveryLevelFitsTheScreenAndIsWonInARowWithoutAReshuffle()
    {
        Game.FrameRate = 10;
        Game.StartLevel(1);
        for (int level = 1; !Player.AllLevelFinish; level++)
        {
            // The loop's own count must agree with the game's, so a skipped or repeated level
            // fails here.
            Assert.Equal(level, CommonMethod.GetCurrentLevelNumber());
            AssertSlotsFit(level);
            AssertAFullGridFits(level);

            Game.WinLevel();
            Assert.True(Board.ShuffleTimes == 0, $"Level {level} needed a reshuffle.");
            Game.NextLevel();
        }

        Assert.Equal(500, Board.continuousLevelNum);
    }

    /// <summary>
    /// Two opposite corners are enough, because both rectangles are upright.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private void AssertSlotsFit(int level)
    {
        UiAnswerNew answers = Game.LevelScreen.AnswerBoard;
        foreach (string word in Board.GameLevelData.MapData.Words)
        {
            TextBgAdapter? slot = answers.GetAnswerItem(word);
            Assert.True(
                slot is not null && slot.AnswerChars[0].FontSize >= SmallestLetter
                    && slot.GetFontSize() * slot.Node.Child("AnswerRoot/Answerfull").LocalScale.Y >= SmallestLetter
                    && Holds(answers.Node.Parent!.WorldRect, slot.Node.WorldRect),
                $"{word} of level {level} has no readable slot on the answer board.");
        }
    }

    private void AssertAFullGridFits(int level)
    {
        MapSizeConfig size = Board.MapSizeConfig!;
        // Column and row positions are cell centres, so half a cell is added at each outer edge.
        var half = new Vector2(size.CellWidth, size.CellHeight) / 2;
        int topRow = Board.GameLevelData.MapData.Map.LastRow - 1;
        Rect grid = new Rect(
                new Vector2(size.ColumnPosArray[0], size.RowPosArray[0]) - half,
                new Vector2(size.ColumnPosArray[^1], size.RowPosArray[topRow]) + half)
            .Transform(Board.Node.Child("Root").WorldMatrix);

        Node panel = Game.LevelScreen.Node.Child("Panel");
        Rect tray = panel.Child("Props/Root/ThreePropsBG").WorldRect;
        Rect answers = panel.Child("Top/Answercontent").WorldRect;
        // World coordinates have their origin at the middle of the screen, hence the half widths
        // and heights.
        var space = new Rect(new(-Screen.Width / 2f, tray.Max.Y), new(Screen.Width / 2f, answers.Min.Y));
        Assert.True(Holds(space, grid), $"The grid of level {level} takes {grid} of {space}.");
        Assert.True(tray.Min.Y >= BannerHeight - (Screen.Height / 2f));
    }
}
