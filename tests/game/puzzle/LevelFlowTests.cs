/*
 * Follows a level from the home page to its win, through the ways it can be interrupted: going
 * home, leaving during the opening, a missing layout and a relaunch. Each test drives the screens
 * as a player would, then checks that the saved progress and the board agree. A level counts as
 * won when the latest level number has moved on by one.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class LevelFlowTests : LevelTest
{
    [Fact]
    public void ThePlayerCanGoHomeInMidLevelAndComeBackToTheSameGrid()
    {
        Game.StartLevel(PlainLevel);
        string found = Game.SwipeAnswer();
        string grid = Grid;

        // The screen is given a second to change before the tile is tried, since a tile of the
        // level left behind must not take taps at home. The later StartLevel names no level, so it
        // has to resume the saved one.
        GoHome();
        Game.Wait(1);
        Assert.False(Game.CanTap(Board.Cells.First().Node));
        Game.StartLevel();

        Assert.Equal((grid, found), (Grid, Slot(found)));
        Game.WinLevel();
        Assert.Equal(PlainLevel + 1, CommonMethod.GetLatestLevelNumber());
    }

    [Fact]
    public void LeavingDuringTheOpeningSequenceAndComingBackStartsItAfresh()
    {
        Game.SkipToLevel(PlainLevel);
        Game.TapWhenReady("UIHomePage/Panel/Play");
        GoHome();
        Game.Wait(3);
        Assert.False(Game.Scene.IsPlaying);

        Game.StartLevel();
        AssertTilesStandInTheirSlots();
    }

    [Fact]
    public void ALevelWithoutItsLayoutIsExplainedAtHomeAndLeavesNoTrace()
    {
        const int Missing = PlainLevel + 1;
        Game.SkipToLevel(PlainLevel);
        // The game is shut down before its level file is edited and launched again afterwards, so
        // the changed row is there when the levels are read.
        Game.Quit();
        using (SQLite3Operate levels = SQLite3Factory.OpenToWriteSpecialFile(
            Path.Combine(Game.DataFolder, DataMgr.LevelFile)))
        {
            levels.Exec("UPDATE LevelConfig SET LevelId = 9999 WHERE LevelId = ?", Missing);
        }

        Game.Launch();
        Game.StartLevel();
        Game.WinLevel();
        Game.FinishWin();
        // Read between the win and the tap on Next, so that the comparison below shows whether the
        // failed start overwrote it.
        string? startTime = DataMgr.Instance.GetString(PrefsKey.LEVEL_START_TIME_S, null);
        Game.Tap(Game.NextButton);
        Game.Wait(1);
        Game.TapWhenReady("UITextTips/Panel/Ok");
        Game.Wait(1);
        Game.TapWhenReady("UIHomePage/Panel/Play");
        Game.Wait(1);

        Assert.Equal(UiName.UI_TEXT_TIPS, PanelManager.Instance.GetCurrentUIName());
        Assert.True(Game.Shows("Level 9999 is missing"));
        Assert.Null(PanelManager.Instance.GetActivePage(UiName.UI_GAME_MENU_S));
        // The tip comes up twice, after Next and again after Play, but just one error line may
        // name the missing layout.
        Assert.Single(Game.Log.Errors, line => line.Contains("LevelMapData_English/9999"));
        Assert.Equal(("", startTime), (SavedArchive, DataMgr.Instance.GetString(PrefsKey.LEVEL_START_TIME_S, null)));
        Assert.False(DataMgr.Instance.LocalSQLite3Operate.ValueExists<LevelLocalData>(Player.CurrentLevel, 0));

        Game.TapWhenReady("UITextTips/Panel/Ok");
        // Steps back to the level that was just won and starts it, to show that the failed start
        // left the scene able to run a level.
        Player.PlayLevel--;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: true, showInter: false);
        Game.WaitForBoard();
        Game.WinLevel();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AContinuedLevelIsWonEvenBeforeItsOpeningSequenceEnds(int answersLeft)
    {
        Game.StartLevel(PlainLevel);
        while (Board.AnswerList.Count > answersLeft)
        {
            Game.SwipeAnswer();
        }

        Game.Relaunch();
        Game.TapWhenReady("UIHomePage/Panel/Play");
        // Calls the board's own pointer methods, because a tap through the driver would have to
        // wait for the tiles to arrive. Pressing the first cell and hovering over the last selects
        // the whole answer.
        while (Board.NextAnswer is { } answer)
        {
            // Earlier than any finger could: the tiles are still above the screen.
            List<Cell> cells = Board.CellsOf(answer);
            Board.OnMouseDown(cells[0]);
            Board.OnMouseHover(cells[^1]);
            Board.OnMouseUp();
            Game.Wait(0.5);
            AssertTilesStandInTheirSlots();
        }

        Game.WinLevel();
        Assert.Equal(PlainLevel + 1, CommonMethod.GetLatestLevelNumber());
    }

    [Fact]
    public void TheWinIsAnnouncedBeforeItsAnswerAndRecordedAfterTheLettersLand()
    {
        Play("CAT DOG", "..DOG../..CAT..");
        List<string> events = [];
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, wrong => events.Add($"won {wrong}"));
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(
            EventKey.E_FindAnswer, (word, _, _, _) => events.Add(word));
        EventDispatcher.AddEventListener<string, bool>(
            EventKey.E_AnswerFlyAndShowFinish, (word, all) => events.Add($"{word} landed {all}"));

        Game.SwipeAnswer("CAT");
        Game.SwipeAnswer("DOG");
        Assert.Equal(PlainLevel, CommonMethod.GetLatestLevelNumber());
        Assert.True(Game.Shows("Good"));
        Game.WinLevel();

        // The success event comes ahead of the event for DOG, the answer that caused it. The
        // landing events follow during WinLevel, and the flag is True just for the last word. The
        // level number is still the old one right after the second swipe, and moves on once the
        // letters have landed.
        Assert.Equal(["CAT", "won 0", "DOG", "CAT landed False", "DOG landed True"], events);
        Assert.Equal((PlainLevel + 1, 1), (CommonMethod.GetLatestLevelNumber(), Board.continuousLevelNum));
    }
}
