/*
 * Checks the coins, props and toasts that PanelManager shows over the home page, by stepping the
 * game's time to just before and just after each change. The expected sums start from the new
 * player's 200 coins.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class TopBarTests : ShellTest
{
    [Fact]
    public void Flying_coins_are_credited_after_a_second_and_counted_up()
    {
        Pages.FlyGold(Vector3.Zero, 100, PropFrom.Chapter);
        Game.Wait(0.9);
        Assert.Equal(200, DataMgr.Player.GetBalance());

        Game.Wait(0.3);
        Assert.Equal(300, DataMgr.Player.GetBalance());
        // The balance jumps to 300 at once, while the label is still counting up from 200.
        Assert.InRange(int.Parse(Game.TextOf("Top/Gold")), 201, 299);
        Game.Wait(1);
        Assert.Equal("300", Game.TextOf("Top/Gold"));
        Assert.False(Game.Exists("Taril_wind"));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.2)]
    public void Closing_the_window_during_a_flight_pays_exactly_once(double seconds)
    {
        // Two flights of 25 make 200 + 50 = 250, whether the relaunch comes before they are
        // credited (0.2) or after (1.2).
        Pages.FlyGold(Vector3.Zero, 25, PropFrom.ExtraWord);
        Pages.FlyGold(Vector3.Zero, 25, PropFrom.ExtraWord);
        Game.Wait(seconds);

        Game.Relaunch();
        Game.Wait(2);

        Assert.Equal("250", Game.TextOf("Top/Gold"));
    }

    [Fact]
    public void A_flying_prop_is_granted_when_it_arrives()
    {
        Pages.FlyProp(new Vector3(0, 400, 0), ConfigData.SHUFFLE_ID, 2, PropFrom.Item);
        Game.Wait(1);

        Assert.Equal(2, DataMgr.Player.GetPropCount(ConfigData.SHUFFLE_ID));
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_stays_its_full_time()
    {
        const int RepeatedBonusWord = 20009;
        Pages.ShowToast(RepeatedBonusWord, "CAT");
        Game.Wait(1);
        Pages.ShowToast(RepeatedBonusWord, "DOG");
        // CAT's time would be 2.3 seconds old here and DOG's is 1.3, so a timer left over from CAT
        // would hide DOG too early.
        Game.Wait(1.3);
        Assert.Equal((false, true), (Game.Shows("CAT"), Game.Shows("DOG")));

        Game.Wait(1);
        Assert.False(Game.Shows("DOG"));
    }
}
