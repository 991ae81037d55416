/*
 * Checks how the board behaves while a level is played: tiles fall, empty columns close, answers
 * are searched for, and an idle player is reminded. A test usually lays its own grid with Play,
 * acts through the Game driver, then compares Grid or the counters of Board. Grids are written top
 * row first, while tile coordinates count from 0 at the left and at the bottom.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class BoardTests : LevelTest
{
    [Theory]
    [InlineData("CAT DOG", "..DOG../..CAT..", "..DOG..")]
    [InlineData("CAT DOG", "...O.../...C.../...A.../...T.../..DXG..", "...O.../..DXG..")]
    [InlineData("CAT DOGS", ".C...../.A...../DTOGS..", ".DOGS..")]
    [InlineData("CAT DOGS", ".....C./.....A./..DOGTS", "..DOGS.")]
    [InlineData("CAT DOGS", "DOCATGS", "..DOGS.")]
    public void TilesFallAndEmptyColumnsCloseTowardTheMiddle(string words, string before, string after)
    {
        // DXG becomes an answer so that the second grid still has something to swipe once CAT is
        // gone: its O lands on top of X, so DOG is not in line there, and a board without a
        // swipeable answer reshuffles. In the last grid D and O move two columns right, while G
        // and S move one left.
        Play($"{words} DXG", before);
        Game.SwipeAnswer("CAT");
        Assert.Equal(after, Grid);
        AssertTilesStandInTheirSlots();
    }

    [Fact]
    public void MovesThatOverlapAddUp()
    {
        // EMU has to fall from row 2 to row 0, one row for each word erased below it. The second
        // swipe follows without a wait, and a single MoveTime must be enough for both falls.
        Play("CAT DOG EMU", "..EMU../..DOG../..CAT..");
        Game.SwipeWord("CAT");
        Game.SwipeWord("DOG");
        Game.Wait(Cell.MoveTime);
        Assert.Equal("..EMU..", Grid);
        AssertTilesStandInTheirSlots();
    }

    [Fact]
    public void TheSearchListsEachStartTileAndPrefersReadingRightward()
    {
        Play("CAT COW", "W....../O....../CATTAC.");
        // COW reads upward from (0,0) but is not listed, because that tile already starts CAT to
        // the right.
        Assert.Equal(["(0,0) ->Right<-CAT", "(5,0) ->Left<-CAT"], Board.FindAllAnswer().Select(found => $"{found}"));
        Assert.Single(Board.FindAllAnswerNew());
        Assert.Equal((2, 1), (Board.AnswerKnowCount, Board.ReverseAnswerKnowCount));
    }

    [Fact]
    public void TheGuidedAnswerComesFromTheMiddleOfTheWordList()
    {
        Play("ANT BEE COW DOG", "..DOG../..COW../..BEE../..ANT..");
        Assert.Equal("DOG", Board.NextAnswer?.Answer);
        Game.SwipeAnswer();
        Assert.Equal("ANT", Board.NextAnswer?.Answer);
    }

    [Fact]
    public void ABoardWithNothingToSwipeReshufflesItselfWithInputLocked()
    {
        // Without CAT the bottom row is OGD, which spells DOG in neither direction, so the board
        // must reshuffle before the level can be won.
        Play("CAT DOG", "..CAT../..OGD..");
        Game.SwipeAnswer("CAT");
        Assert.Equal(1, Board.ShuffleTimes);
        Assert.False(Game.CanTap(Game.Find("Top/Setting")));

        Game.Wait(1);
        AssertTilesStandInTheirSlots();
        Game.WinLevel();
    }

    [Fact]
    public void ATileBoundAgainByReshufflesLeavesTheThemeRegistryWithItsWord()
    {
        Game.StartLevel(40);
        Use(Shuffle);
        Use(Shuffle);
        List<Cell> erased = Board.CellsOf(Board.NextAnswer!);
        Color before = erased[0].Node.Get<Image>("Root").Color;
        Game.SwipeAnswer();
        Game.Wait(2);
        Assert.All(erased, cell => Assert.False(cell.Node.ActiveInTree));

        // Switches to the other of themes 1 and 2: 1 % 2 + 1 is 2, and 2 % 2 + 1 is 1.
        SbujectMgr.Instance.UpdateTheme((SbujectMgr.Instance.CurrentThemeCfg.Id % 2) + 1);

        Assert.Equal(before, erased[0].Node.Get<Image>("Root").Color);
        Assert.NotEqual(before, Board.Cells.First().Node.Get<Image>("Root").Color);
    }

    [Fact]
    public void IdleRemindersCountOnlyTimeInTheForegroundWithoutProgress()
    {
        Play("CAT DOG", "..DOG../..CAT..");
        int giftTips = 0;
        EventDispatcher.AddEventListener(EventKey.E_GiftTipsShake, () => giftTips++);

        // Foreground time is 30 + 3 = 33 seconds at the first check and 42 at the second. The 120
        // seconds in the background must not count.
        Game.Wait(30);
        Game.Background(seconds: 120);
        Game.Wait(3);
        Assert.Equal((0, 0), (Board.Guideanswer, giftTips));
        Game.Wait(9);
        Assert.Equal((1, 1), (Board.Guideanswer, giftTips));

        Game.SwipeAnswer();
        Assert.Equal((0, 42), (Board.Guideanswer, Board.PassLevelTimes()));
        Assert.True(Game.Shows("Amazing"));
    }

    [Fact]
    public void TheDailySpyglassMarksOnlyTilesOfSwipeableAnswers()
    {
        // O at (2,1) belongs to the scrambled OGD and stays unmarked, while C at (2,0) starts CAT.
        Play("CAT DOG", "..OGD../..CAT..");
        bool? hit = null;
        EventDispatcher.AddEventListener<bool>(EventKey.E_DailySpyglassFinished, found => hit = found);

        Board.StartRoutine(Board.ShowDailySpyglass([Tile(2, 1), Tile(2, 0)]));
        Game.WaitUntil(() => hit is not null);

        Assert.True(hit);
        Assert.Equal([Tile(2, 0)], Board.Cells.Where(cell => cell.DailyHintFind));
    }
}
