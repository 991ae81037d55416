/*
 * Drives the cash page in a launched game through the CashManager singleton and compares its live
 * balance, the stored preference and the text on screen. The stored values are read as well
 * because a level's payout must survive a relaunch and must not be granted twice.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class CashTests : ServiceTest
{
    private static CashManager Cash => CashManager.Instance;

    [Fact]
    public void ALevelPaysOnceAndThePageSaysThatItIsPlayMoney()
    {
        Launch();
        Assert.False(Cash.OpenUICash());
        Cash.CurCash = 1.5f;
        Game.SkipToLevel(5);
        Assert.True(Cash.OpenUICash());
        Game.Wait(0.5);
        Assert.Equal(("$5.00", "BALANCE : $6.50"), (Game.TextOf("CashBg"), Game.TextOf("BannerBg")));

        Game.Relaunch();
        Game.TapWhenReady("Top/Cash/Icon");
        Assert.False(Cash.OpenUICash());
        Game.TapWhenReady("Panel/Btn1");
        Game.Wait(0.5);
        Assert.Equal(("$6.50", false), (Game.TextOf("CashBg"), Game.Exists("BannerBg")));
        // The figure is the distance to 150: with $6.50 held, 150 - 6.50 = 143.50.
        Assert.Equal("You need to have $143.50 to cash out", Game.TextOf("Panel/Tips"));
        Assert.True(Game.Shows("cannot be paid out"));
    }

    [Fact]
    public void AGrantThatWouldReachTheCapIsRefusedWhole()
    {
        Launch();
        Game.SkipToLevel(5);
        Cash.CurCash = 144.9f;
        Assert.False(Cash.OpenUICash());
        // 144.9 + 5 would give 149.9, the cap itself, so nothing is added, and the level record
        // stays 0.
        Assert.Equal((144.9f, 0), (Cash.CurCash, UPlayerPrefs.GetInt(ConfigData.CashLevelKey)));

        Cash.CurCash = 200;
        // Assignment is cut to the cap, so 200 is stored as 149.9.
        Assert.Equal(149.9f, UPlayerPrefs.GetFloat(ConfigData.CashKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NaN")]
    [InlineData("-7")]
    [InlineData("1e30")]
    [InlineData("Infinity")]
    public void ADamagedBalanceStartsAgainFromNothing(string stored)
    {
        Launch();
        UPlayerPrefs.SetString(ConfigData.CashKey, stored);
        Game.Relaunch();
        Game.Wait(0.5);
        Assert.Equal(0, Cash.CurCash);
        Assert.Contains("Cash_count_0", Game.AnalyticsEvents);
    }
}
