/*
 * Checks what a press on a prop button costs, what its face shows and when it appears. A use takes
 * an owned prop first, then coins, and changes nothing if neither will do. A discount lowers the
 * price for a time that goes on while the game is closed. The face follows these states, so most
 * tests compare it together with the player's balance.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class PropButtonTests : LevelTest
{
    /// <summary>
    /// This prop is not kept as a count: adding it starts or extends the spyglass discount.
    /// </summary>
    private const int SpyglassTicket = 10007;

    private string SpyglassFace => Game.TextOf($"Props/Root/{Spyglass}");

    /// <summary>
    /// The price is 30, so 30 coins are just enough and 29 buy nothing. A free use leaves both
    /// props and coins as they were.
    /// </summary>
    [Theory]
    [InlineData(2, 100, false, 1, 100, "C")] // owned
    [InlineData(0, 30, false, 0, 0, "C")] // bought with the last coin
    [InlineData(0, 29, false, 0, 29, "")]
    [InlineData(1, 100, true, 1, 100, "C")] // a gift leaves the player's own alone
    [InlineData(0, 0, true, 0, 0, "C")]
    public void AUseTakesAPropOrCoinsOrNothing(
        int owned, int coins, bool free, int ownedAfter, int coinsAfter, string lit)
    {
        Play("CAT DOG", "..OGD../..CAT..");
        Player.AddProp(Spyglass, owned);
        Player.SetProp(ConfigData.GOLD_ID, coins);

        if (free)
        {
            Board.UseProp(Spyglass, isFreeProp: true, isAdFlyIcon: true);
            Game.Wait(1);
        }
        else
        {
            Use(Spyglass);
        }

        Assert.Equal((ownedAfter, coinsAfter, lit), (Player.GetPropCount(Spyglass), Player.GetBalance(), LitLetters));
        // A successful use lights one letter and a refused one none, so the length of the text is
        // also the number of uses.
        Assert.Equal(lit.Length, Board.UsePropTimesTotal);
        Assert.Equal(ownedAfter > 0 ? $"{ownedAfter}" : "30", SpyglassFace);
    }

    [Fact]
    public void TicketsBecomeADiscountThatRunsOutWhileTheGameIsClosed()
    {
        Game.StartLevel(PlainLevel);
        Player.AddProp(SpyglassTicket, 1);
        Player.AddProp(SpyglassTicket, 2);
        // Three tickets in two lots add up to three hours, and half of 30 is 15.
        Assert.Equal(("03:00:00 50 % 15", 0), (SpyglassFace, Player.GetPropCount(SpyglassTicket)));

        Use(Spyglass);
        // The player starts with 200 coins: 200 - 15 = 185.
        Assert.Equal(185, Player.GetBalance());

        Game.Quit();
        // Leaves 20 seconds of the three hours. Starting up takes some of them, so the next check
        // fixes only the tens digit.
        Game.Clock.Advance((3 * 3600) - 20);
        Game.Launch();
        Game.StartLevel();
        Assert.StartsWith("00:00:1", SpyglassFace);
        Game.Wait(20);
        Assert.Equal("30", SpyglassFace);
    }

    [Fact]
    public void ADiscountWhoseStartCannotBeReadIsReportedAndKeptAndThePriceIsFull()
    {
        Game.SkipToLevel(PlainLevel);
        Player.SetDynamicData(SpyglassTicket, new DiscountLocalData(SpyglassTicket, 2, "soon"));
        Game.StartLevel();

        Assert.Equal("30", SpyglassFace);
        Assert.Contains(Game.Log.Errors, error => error.Contains(nameof(FormatException)));
        Use(Spyglass);
        // The full 30 was paid from 200, and the unreadable record stays as it was.
        Assert.Equal((170, "soon"), (Player.GetBalance(), Player.GetDiscountData(SpyglassTicket)!.BeginTime));
    }

    /// <summary>
    /// The third button also swaps the background for two props for the one for three.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "TwoPropsBG 10002")]
    [InlineData(6, "TwoPropsBG 10002 10003")]
    [InlineData(8, "ThreePropsBG 10002 10003 10011")]
    public void ButtonsAppearOnceTheirLessonLevelIsPassed(int level, string shown)
    {
        Game.Frames();
        Player.SkipLevel(level - 1);
        Game.SilenceDailyRewards();
        Game.TapWhenReady("UIHomePage/Panel/Play");

        // Keeps the active backgrounds and the buttons, whose names begin with their prop id, in
        // child order.
        IEnumerable<string> parts = Game.LevelScreen.Node.Child("Panel/Props/Root").Children
            .Where(node => node.Active && (node.Name.EndsWith("BG") || char.IsDigit(node.Name[0])))
            .Select(node => node.Name);
        Assert.Equal(shown, string.Join(' ', parts));
    }
}
