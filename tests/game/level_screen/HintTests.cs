/*
 * Covers the hint props: the spyglass, which lights tiles on the grid, the shuffle, and the two
 * letter hints, which fill in letters on the answer board. Most tests lay out a small grid, use a
 * prop and read back the lit letters, the slots or the found answers. Some then leave the level or
 * relaunch, to see what was saved.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class HintTests : LevelTest
{
    [Fact]
    public void TheSpyglassLightsOneTileAtATimeAndFindsTheWordWithTheLast()
    {
        Play("CAT DOG", "..OGD../..CAT..");
        Use(Spyglass);
        Use(Spyglass);
        Assert.Equal("AC", LitLetters);

        // The word backwards is no answer, so it must neither find CAT nor put the lights out.
        Game.SwipeWord("TAC");
        Assert.Equal("AC", LitLetters);

        Use(Spyglass);
        Assert.Equal(["CAT"], Board.FoundAnswerList);
    }

    [Fact]
    public void ALevelThatTheSpyglassFinishesIsNotSavedAsFinished()
    {
        Game.StartLevel(PlainLevel);
        Player.AddProp(Spyglass, 20);
        while (Board.AnswerList.Count > 1)
        {
            Game.SwipeAnswer();
        }

        string last = Board.AnswerList[0];
        // The last answer is left to the spyglass alone; the props added above must last until its
        // final tile is lit.
        while (Board.AnswerList.Count > 0)
        {
            Use(Spyglass);
        }

        Game.Relaunch();
        Game.StartLevel();
        // After the relaunch the word is open again, and the level can still be won.
        Assert.Equal([last], Board.AnswerList);
        Game.WinLevel();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpyglassCompletesAWordThatIsAlreadyFullyLit(bool restored)
    {
        Game.StartLevel(PlainLevel);
        WordAnswer answer = Board.NextAnswer!;
        // Lights the tiles directly, which does not mark the word as found, so the spyglass meets
        // a word with no tile left to light.
        Board.CellsOf(answer).ForEach(cell => cell.SetPromptActive(true));
        if (restored)
        {
            // Without this save the lights would not be there after the relaunch.
            Board.SaveCurrentMapData(null);
            Game.Relaunch();
            Game.StartLevel();
        }

        Use(Spyglass);
        Assert.Equal([answer.Answer], Board.FoundAnswerList);
    }

    [Fact]
    public void AShuffleChangesTheGridAndPutsTheLightsOut()
    {
        Game.StartLevel(40);
        Use(Spyglass);
        string before = Grid;

        Use(Shuffle);

        Assert.NotEqual(before, Grid);
        Assert.Equal("", LitLetters);
        AssertTilesStandInTheirSlots();
        Game.WinLevel();
    }

    [Fact]
    public void TheLetterHintBeginsWithTheLongestSwipeableWordsAndFramesWhatCanBeSwiped()
    {
        // EMU lies in the bottom row as UEM, so no straight swipe spells it: it gets neither a
        // letter nor a frame.
        Play("ANT BEAR CAMEL DOG EMU", "..ANT../.BEAR../.CAMEL./DOGUEM.");
        Use(LetterHint);

        Assert.Equal(("C----", "B---", "D--", "---"), (Slot("CAMEL"), Slot("BEAR"), Slot("DOG"), Slot("EMU")));
        Assert.Equal(2, Slot("ANT").Count('-'));
        Assert.Equal(["ANT", "BEAR", "CAMEL", "DOG"], FramedWords());

        Game.SwipeAnswer("ANT");
        Game.Wait(1);
        Assert.Equal(["BEAR", "CAMEL", "DOG"], FramedWords());

        // A slot counts as framed when the call returns true; the widths are not needed. Sorted,
        // since the slots' own order does not matter here.
        IEnumerable<string> FramedWords() => Game.LevelScreen.AnswerBoard.TextBgAdapters()
            .Where(slot => slot.Value.GetBreathWhiteFrameCurWidth(out _, out _)).Select(slot => slot.Key).Order();
    }

    [Fact]
    public void TheLetterHintIsRefusedWhileItRunsAndWhenEveryLetterShows()
    {
        Play("CAT DOG", "..DOG../..CAT..");
        Player.AddProp(LetterHint, 5);

        // A bare tap without a wait, so the next use comes while the hint is still running and
        // costs nothing: 5 becomes 4, not 3.
        Game.Tap($"Props/Root/{LetterHint}");
        Use(LetterHint);
        Assert.Equal(4, Player.GetPropCount(LetterHint));

        Use(LetterHint);
        // The first two accepted uses have filled in all six letters, so this one is refused and
        // three props are left.
        Use(LetterHint);
        Assert.Equal(("CAT", "DOG", 3), (Slot("CAT"), Slot("DOG"), Player.GetPropCount(LetterHint)));
        Assert.True(Game.Shows("Every letter is already showing."));
    }

    [Fact]
    public void TheOneLetterHintSpellsOneWordOutAndComesBackWithTheLevel()
    {
        Play("DOG CAT", "..OGD../..CAT..");
        // Three uses spell CAT and the fourth begins DOG: the hint finishes one word before it
        // starts another.
        for (int use = 0; use < 4; use++)
        {
            Game.LevelScreen.OnHintBtnClicked();
            Game.Wait(1);
        }

        GoHome();
        Game.StartLevel();
        Assert.Equal(("CAT", "D--"), (Slot("CAT"), Slot("DOG")));
    }
}
