/*
 * Gives the answer board a list with CAT in it twice and expects a logged error and a tip that
 * closes.
 */
namespace Glyphfall.Tests;

public sealed class AnswerBoardTests : LevelTest
{
    [Fact]
    public void ARepeatedAnswerIsReportedInATipThatThePlayerCanDismiss()
    {
        Play("CAT DOG", "..OGD../..CAT..");
        Game.LevelScreen.AnswerBoard.Reset();
        Game.LevelScreen.AnswerBoard.InitAnswers(["CAT", "CAT", "HORSE"]);
        Game.Wait(1);

        Assert.Contains("Error: Repeated Answer => CAT", Game.Log.Errors);
        // HORSE has no slot either: filling the board ends at the repeat.
        Assert.Equal(["CAT"], Game.LevelScreen.AnswerBoard.TextBgAdapters().Keys);
        Assert.True(Game.Shows("Repeated Answer!"));
        Game.TapText("Ok");
        Game.WaitUntilGone("UIWindowTips");
    }
}
