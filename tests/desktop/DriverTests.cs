/*
 * Checks that the driver's Tap throws when another node covers its target or when the game itself
 * throws, using bare nodes in an otherwise empty game.
 */
namespace Glyphfall.Tests;

/// <summary>Every other test trusts the driver to fail when a player would be stopped.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly Driver game = new(LaunchOptions.Empty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_on_a_covered_node_fails_and_names_what_is_in_the_way()
    {
        int clicks = 0;
        Touchable("Play").Add<Button>().Clicked += () => clicks++;
        game.Tap("Play");
        // Made after "Play" with the same size and place, so it lies over it and takes the second
        // tap; the count below stays at 1.
        Touchable("Veil");

        Assert.Contains("'Veil'", Assert.Throws<PlaytestException>(() => game.Tap("Play")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_test_unless_it_was_expected()
    {
        Touchable("Play").Add<Button>().Clicked += () => throw new InvalidOperationException("broken");

        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => game.Tap("Play")).Message);

        // Has to come before the tap, and excuses the exception by its text.
        game.ExpectException("broken");
        game.Tap("Play");
    }

    private static Node Touchable(string name) =>
        new Node(name) { Size = new Vector2(200) }.Add(new Image { Touchable = true }).Node;
}
