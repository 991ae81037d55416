/*
 * Checks how a pointer drag becomes a run of tiles and how that run is judged. Unless a test needs
 * another grid it uses Layout, where CATS lies along the bottom, DOG reads downward onto C and EMU
 * downward onto S. The first tests stop at the selection, while the later ones finish the swipe
 * and look at the counters, events and answer slots.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class SwipeTests : LevelTest
{
    private const string Words = "CATS DOG EMU";
    private const string Layout = ".D..E../.O..M../.G..U../.CATS..";

    [Fact]
    public void TilesLightInTheFrameOfThePointerEventAndTheBubbleSpellsThem()
    {
        Play(Words, Layout);

        Game.Press(Tile(1, 0).Node);
        Assert.Equal(1, Tile(1, 0).Node.Get<Image>("Root/Hover").Alpha);
        Game.MoveTo(Tile(4, 0).Node);
        Assert.Equal(("ACST", "CATS"), (LitLetters, Game.TextOf("Top/Select")));
        // Moving back shortens the run, so T and S must lose their colour in the same frame.
        Game.MoveTo(Tile(2, 0).Node);
        Assert.Equal(("AC", "CA"), (LitLetters, Game.TextOf("Top/Select")));

        Game.Release();
        Assert.Equal(("", 0), (LitLetters, Board.EliminateTime));
        Game.WaitUntilGone("Top/Select", timeout: 1);
    }

    [Theory]
    [InlineData(1, 0, 500, 0, "CATS")] // past the edge of the grid
    [InlineData(1, 0, 0, 900, "CGOD")] // past the top of the stack
    [InlineData(1, 0, 270, 260, "CAT")] // the longer distance decides
    [InlineData(1, 0, 230, 240, "CGO")]
    [InlineData(1, 1, 400, 0, "G")] // a gap ends the run
    [InlineData(4, 3, 0, -500, "EMUS")] // below the floor
    public void ADragSelectsAStraightRunAsFarAsThereAreTiles(int x, int y, float right, float up, string run)
    {
        Play(Words, Layout);
        Game.Press(Tile(x, y).Node);
        // The offset is measured from the tile's centre, and the pointer stays down so that the
        // bubble still shows the run.
        Game.MoveTo(Tile(x, y).Node.WorldRect.Center + new Vector2(right, up));
        Assert.Equal(run, Game.TextOf("Top/Select"));
    }

    [Fact]
    public void ADragThatEntersATileStartsThereUnlessItBeganBelowTheGrid()
    {
        Play(Words, Layout);
        var first = Tile(1, 0).Node.WorldRect.Center;

        // Starts 80 below C and goes up its column. The second drag starts 150 to the left of C,
        // level with it, and has to pick up the run from C onward.
        Game.Drag(first with { Y = first.Y - 80 }, Tile(1, 3).Node.WorldRect.Center);
        Assert.Equal(0, Board.EliminateTime);

        Game.Drag(first with { X = first.X - 150 }, Tile(4, 0).Node.WorldRect.Center);
        Assert.Equal(["CATS"], Board.FoundAnswerList);
    }

    [Fact]
    public void RunsAreJudgedAsWrongAsBonusWordsOrAsAnswers()
    {
        Play(Words, Layout);
        List<string> bonusWords = [];
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(
            EventKey.E_FindExtraWord,
            (word, horizontal, reversed, _) => bonusWords.Add($"{word} {horizontal} {reversed}"));

        // STAC is the row of CATS swiped from its last tile. Letters are judged in the order of
        // the swipe, so an answer read backwards is wrong.
        Game.SwipeWord("STAC");
        Assert.Equal((1, Layout), (Board.WrongTimesTotal, Grid));

        Game.SwipeWord("CAT");
        Game.SwipeWord("GOD");
        Assert.Equal(["CAT True False", "GOD False True"], bonusWords);

        Game.SwipeAnswer("DOG");
        // The two bonus words leave the total at 1, and the answer ends the streak of wrong
        // swipes.
        Assert.Equal((1, 0, 1), (Board.WrongTimesTotal, Board.ContinueWrongTimes, Board.ContinueTime));
        Game.Wait(1);
        Assert.Equal(("DOG", "---"), (Slot("DOG"), Slot("EMU")));
    }

    [Fact]
    public void WordsFoundBeforeAreNotWrong()
    {
        Play("CATS CAT", "CATSCAT");
        // CAT can be read in two places, so its tiles are named by slot, which leaves CATS whole
        // for the next swipes.
        Game.Swipe(Tile(4, 0), Tile(6, 0));
        Game.Wait(1);
        Game.SwipeWord("CAT");

        // Entered as already found, so swiping it leftward from S must bring the message and
        // neither a penalty nor a new bonus word.
        Player.AddExtraWord("STA");
        Game.SwipeWord("STA");
        Game.WaitUntil(() => Game.Shows("You already found the bonus word STA"));
        Assert.Equal((0, 0, "CATS..."), (Board.WrongTimesTotal, Board.ExtraWordCount, Grid));
    }

    [Fact]
    public void TheFirstLevelHasNoBonusWords()
    {
        Play(Words, Layout, level: 1);
        // The same swipe earns a bonus word on the plain level, but counts as wrong here.
        Game.SwipeWord("CAT");
        Assert.Equal((1, 0), (Board.WrongTimesTotal, Board.ExtraWordCount));
    }
}
