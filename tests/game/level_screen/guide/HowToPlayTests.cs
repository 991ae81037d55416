/*
 * Opens the how-to-play cards from the settings before each test and turns them by button, wheel
 * and drag. AssertShows checks after each move that position, dots, buttons and animation agree on
 * the same card.
 */
namespace Glyphfall.Tests;

public sealed class HowToPlayTests : ShellTest
{
    private const string Cards = "Scroll View";

    public HowToPlayTests()
    {
        Tap("Top/Setting");
        Tap("Middle/HowToPlay");
    }

    [Fact]
    public void ButtonsAndTheWheelTurnTheCardsAndClosingReturnsToTheSettings()
    {
        AssertShows(0);
        Tap("NextBtn");
        AssertShows(1);
        Game.Wheel(Cards, -1);
        AssertShows(2);
        Tap("LastBtn");
        AssertShows(1);

        Tap("HowToPlay/Panel/Close");
        Assert.Equal([Home, SettingsPage], OpenPages);
    }

    /// <summary>
    /// A drag of -50 leaves card 0 and -51 turns to card 1. A drag of -300 still turns only one
    /// card, to 2, and a second one stays there; 51 the other way goes back to 1.
    /// </summary>
    [Fact]
    public void OnlyALongDragTurnsACardAndNeverPastAnEnd()
    {
        (float, int)[] steps = [(200, 0), (-50, 0), (-51, 1), (-300, 2), (-300, 2), (51, 1)];
        foreach ((float drag, int card) in steps)
        {
            Game.Drag(Cards, new Vector2(drag, 0), frames: 1);
            AssertShows(card);
        }
    }

    private void AssertShows(int card)
    {
        Settle();
        Assert.Equal(0, Game.Find($"Content/Item{card}").WorldPosition.X, 0.5f);
        Assert.Equal(Game.Find($"Signs/{card}/Dot/Lit"), Assert.Single(Game.FindAll("Dot/Lit")));
        Assert.Equal((card > 0, card < 2), (Game.Exists("LastBtn"), Game.Exists("NextBtn")));
        // Only the animation of the card in view may run.
        Animator playing = Assert.Single(Game.Find("Viewport/Content").FindBelow<Animator>(), each => each.Enabled);
        Assert.Equal($"Item{card}", playing.Node.Parent!.Name);
    }
}
