/*
 * Wins a level at which the rating prompt may appear and answers it with different numbers of
 * stars. IsPromptedAfter plays one level and tells whether the prompt follows. It is called at the
 * first rating level and again at the second, to see whether the first answer has ended the
 * asking.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class RatePromptTests : GuideTest
{
    private const int FirstRateLevel = 22;
    private const int SecondRateLevel = 62;

    public RatePromptTests() => Game.FrameRate = 20;

    [Theory]
    [InlineData(0, "https://store.example", "close")]
    [InlineData(3, "https://store.example", "ok")]
    [InlineData(4, "https://store.example", "submit")]
    [InlineData(5, "", "submit")]
    public void OnlyFourOrFiveStarsLeadToTheStoreAndEndThePrompts(int stars, string storeHost, string result)
    {
        Game.SkipToLevel(FirstRateLevel);
        Game.Options = Game.Options with { Settings = new() { Deployment = new() { StoreHost = storeHost } } };
        // Makes this the second sitting, without which no prompt comes, and lets the changed
        // options take effect.
        Relaunch();
        Assert.True(IsPromptedAfter(FirstRateLevel));
        WaitForPage(UiName.UI_RATE_S);
        if (stars > 0)
        {
            Game.Tap($"Stars/{stars}");
            Game.Wait(0.5);
            // Unlit stars are still in the tree at scale zero, so they are told apart by scale and
            // not by presence.
            Assert.Equal(stars, Game.FindAll("Body/Light").Count(star => star.LocalScale.X > 0));
        }

        Game.Tap(stars > 0 ? "Rate/Panel/Rate" : "Rate/Panel/Close");
        Game.WaitForBoard();
        Assert.Equal(FirstRateLevel + 1, CommonMethod.GetCurrentLevelNumber());
        Assert.Equal(["rate_show", $"rate_finish {result}"], Events);
        Assert.Equal(
            stars == 4 ? [$"{storeHost}/store/apps/details?id={Game.App.Host.Info.Identifier}"] : [],
            Game.Browser.Opened.Select(address => address.ToString()));

        GoHome();
        // Closing the prompt or giving three stars leaves the later prompt due; submitting four or
        // five ends it.
        Assert.Equal(result != "submit", IsPromptedAfter(SecondRateLevel));
    }

    /// <summary>
    /// The same steps as above but without the relaunch.
    /// </summary>
    [Fact]
    public void NobodyIsAskedInTheirFirstSitting() => Assert.False(IsPromptedAfter(FirstRateLevel));

    private bool IsPromptedAfter(int level)
    {
        Game.SkipToLevel(level);
        Game.Find<UIHomePage>().StartGame(Player.CurrentLevel);
        Game.WaitForBoard();
        Game.WinLevel();
        Game.FinishWin();
        Game.TapNext();
        // Read directly after the tap, so the prompt must come before the next board does.
        return CurrentPage == UiName.UI_RATE_S;
    }
}
