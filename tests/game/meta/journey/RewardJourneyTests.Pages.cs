/*
 * Takes the journey through its reward, cash, gift, video and offer pages. WaitToTap holds a step
 * back until its page takes input. The daily gift, the video button and the offer all end in
 * TakeReward, where watchesVideos decides whether the multiplied amount is claimed. Call the
 * methods in the order in which the game opens the pages, since each waits for its own.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

// Each step checks what its page shows, answers it, and enters the reward in the test's books.
public sealed partial class RewardJourneyTests
{
    private const string RewardPage = "GameReward/Panel";
    private const string RewardLine = $"{RewardPage}/Lines/Line0";

    /// <summary>
    /// The count is the amount before multiplying. For 50 coins and a multiple of 3, the page must
    /// show 50, then 150 after the video, and 150 is booked; without the video 50 is. A multiple of
    /// 1 means that no video offer may be shown.
    /// </summary>
    private void TakeReward(int prop, int count, int multiple)
    {
        WaitToTap(RewardPage);
        Assert.Equal((prop, count), ShownReward());
        Assert.Equal(multiple > 1 ? [$"reward x {multiple}"] : [], Game.Texts().Where(IsVideoOffer));
        if (watchesVideos && multiple > 1)
        {
            Watch($"{RewardPage}/Double");
            count *= multiple;
            Assert.Equal((prop, count), ShownReward());
        }
        else
        {
            Game.ClaimReward();
        }

        Game.WaitUntilGone(RewardPage);
        stock[prop] += count;

        static bool IsVideoOffer(string text) => text.StartsWith("reward x", StringComparison.Ordinal);
    }

    /// <summary>
    /// Single fails unless exactly one stocked prop has its icon on the line. Only digits are kept,
    /// so "x 150" reads as 150.
    /// </summary>
    private (int Prop, int Count) ShownReward() => (
        stock.Keys.Single(prop => Game.Exists($"{RewardLine}/Icon/{prop}")),
        int.Parse(string.Concat(Game.TextOf($"{RewardLine}/Count").Where(char.IsDigit))));

    private void TakeTheme(ThemeConfig theme)
    {
        WaitToTap(RewardPage);
        Assert.Contains(LocalLanguage.Instance[theme.ThemeName], Game.Texts(RewardLine));
        Game.ClaimReward();
        themes.Add(theme.Id);
    }

    private void TakeCash(float dollars)
    {
        WaitToTap("UICash/Panel");
        // The payment is booked first because the balance on the page already includes it.
        cash += dollars;
        Assert.Equal(($"${dollars:F2}", $"BALANCE : ${cash:F2}"), (Game.TextOf("CashBg"), Game.TextOf("BannerBg")));
        Game.DismissPage();
    }

    private void TakeDailyGift(int day)
    {
        Game.PickDailyGift(day - 1);
        WaitToTap(RewardPage);
        (int prop, int count) = ShownReward();
        // The test can't know beforehand which gift comes, so it reads the page and requires a
        // matching table row for that day.
        Assert.Contains(
            Table<DailyGiftConfig>(), row => (row.days, row.Rewardtype, row.prop, row.number) == (day, 0, prop, count));
        TakeReward(prop, count, multiple: 2);
    }

    private void TapTheVideoButton()
    {
        const string button = "Props/Root/RewardVideo";
        if (watchesVideos)
        {
            Watch(button);
            TakeReward(Coins, 50, multiple: 3);
        }
        else
        {
            Game.TapWhenReady(button);
            // Closing the ad early earns nothing, so nothing is booked.
            Game.CloseAd();
        }
    }

    private void CompleteAnOffer()
    {
        Game.TapWhenReady("RewardAdJoe");
        Game.TapWhenReady("Adjoe/Panel/GoToLogin");
        Game.TapWhenReady("Offerwall/Card/Complete");
        Game.TapWhenReady("Offerwall/Close");
        Game.TapWhenReady("Adjoe/Panel/Close");
        TakeReward(Coins, OfferwallStandIn.OfferCoins, multiple: 1);
    }

    private void Watch(string button)
    {
        Game.TapWhenReady(button);
        Game.WatchAd();
    }

    private void WaitToTap(string path)
    {
        Node node = Game.WaitFor(path);
        Game.WaitUntil(() => Game.CanTap(node), what: $"'{path}' to take input");
    }
}
