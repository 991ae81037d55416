/*
 * Checks that each reward shown by the pop-up is paid exactly once, however the page is left: by
 * claiming, after a video, when another page replaces it or when the game restarts. ShowReward
 * queues a reward if one is already on show, and the page goes through them in turn. The tests
 * compare the grants recorded from the player's PropAdded event, or the balance, and then often
 * check that no page or input lock is left behind.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class RewardPopUpTests : ShellTest
{
    private const string Page = UiName.UI_GAME_REWARD_S;
    private const string Video = "GameReward/Panel/Double";
    private const string Link = "GameReward/Panel/ClaimLink";
    private const int Coins = ConfigData.GOLD_ID;
    private const int Shuffle = ConfigData.SHUFFLE_ID;

    /// <summary>
    /// Every grant is added in order, so a double payment shows as an extra entry.
    /// </summary>
    private readonly List<(int Prop, int Count, PropFrom From)> paid = [];

    public RewardPopUpTests() => DataMgr.Player.PropAdded += (prop, count, from) => paid.Add((prop, count, from));

    [Fact]
    public void A_video_multiplies_the_reward_which_is_paid_once_whatever_is_pressed_next()
    {
        CommonMethod.ShowReward(Coins, 50, PropFrom.Chapter, multi: 3);
        Game.Wait(0.9);
        // The claim link appears later than the video button.
        Assert.Equal(("reward x 3", false), (Game.TextOf(Video), Game.Exists(Link)));
        // Kept as a point, since the link may be gone when this spot is tapped after the video.
        Vector2 link = Game.WaitFor(Link).WorldRect.Center;
        Game.Tap(Video);
        Game.WatchAd();
        Game.WaitUntil(() => Game.Shows("x 150"));
        // From here, three more ways to collect are tried after the video has raised 50 to 150;
        // none may pay again.
        Game.TapAt(link);
        Game.Tap(Video);
        Game.Find<UiGameReward>().OnClickClaimButton();
        Game.Wait(3);

        Assert.Equal([(Coins, 150, PropFrom.Chapter)], paid);
        Assert.Equal([Home], OpenPages);
        Assert.Equal(0, LockCount);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_plain_reward()
    {
        CommonMethod.ShowReward(Shuffle, 2, PropFrom.DailyReward, multi: 2);
        Game.TapWhenReady(Video);
        // Leaving the ad early gives no multiplier: the reward stays 2, not 4.
        Game.CloseAd();
        Game.ClaimReward();
        Assert.Equal([(Shuffle, 2, PropFrom.DailyReward)], paid);
    }

    [Fact]
    public void A_reward_that_arrives_during_a_win_s_gift_takes_its_turn_and_the_win_goes_on_to_the_theme()
    {
        Game.StartLevel(20);
        // Read before the win, which unlocks one theme.
        int themes = SbujectMgr.Instance.UnlockThemeCount();
        Game.WinLevel();
        Game.WaitFor(Page, timeout: 20);
        CommonMethod.ShowReward(Coins, 7, PropFrom.Adjoe, multi: 1);
        Settle();
        // The second reward has to wait while the win's gift is on show.
        Assert.False(Game.Shows("PLAYTIME REWARD"));
        Game.ClaimReward();
        Assert.True(Game.Shows("PLAYTIME REWARD"));
        Assert.False(Game.Exists(Video));
        Game.FinishWin();

        // The win may bring further grants after these two.
        Assert.Equal([PropFrom.Chapter, PropFrom.Adjoe], paid.Select(grant => grant.From).Take(2));
        Assert.Equal(themes + 1, SbujectMgr.Instance.UnlockThemeCount());
    }

    [Fact]
    public void A_reward_that_arrives_as_the_page_fades_out_opens_it_again()
    {
        CommonMethod.ShowReward(Shuffle, 1, PropFrom.Chapter, multi: 1);
        Game.TapWhenReady("GameReward/Panel/Claim");
        UiGameReward page = Game.Find<UiGameReward>();
        // The page counts as closed before it has faded out; a reward shown in this gap must open
        // it again and not be lost.
        Game.WaitUntil(() => !page.isOpen);
        CommonMethod.ShowReward(Shuffle, 2, PropFrom.Adjoe, multi: 1);
        Settle();
        Game.ClaimReward();
        Settle();

        Assert.Equal([(Shuffle, 1, PropFrom.Chapter), (Shuffle, 2, PropFrom.Adjoe)], paid);
        Assert.Equal([Home], OpenPages);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Rewards_are_paid_once_when_the_page_is_swept_away_or_the_window_closes(bool claimed, bool quit)
    {
        int before = DataMgr.Player.GetBalance();
        CommonMethod.ShowReward(Coins, 50, PropFrom.Chapter, multi: 1);
        // Waits behind the first reward. No video is watched, so its multiplier does not apply and
        // the total is 50 + 7 = 57.
        CommonMethod.ShowReward(Coins, 7, PropFrom.ExtraWord, multi: 2);
        Settle();
        if (claimed)
        {
            // Does not wait for the claim to finish, so what follows cuts into it, and the first
            // reward must still be paid just once.
            Game.Tap("GameReward/Panel/Claim");
        }

        if (quit)
        {
            Game.Relaunch();
        }
        else
        {
            Pages.OpenUI(UiName.UI_THEME_CHOOSE);
        }

        Game.Wait(3);
        Assert.Equal((before + 57, 0), (DataMgr.Player.GetBalance(), LockCount));
    }

    [Fact]
    public void A_theme_s_id_shows_the_theme_in_place_of_the_last_prop_and_unlocks_it()
    {
        int theme = SbujectMgr.Instance.GetNormalLevelThemeIDs()[3];
        CommonMethod.ShowReward(Shuffle, 3, PropFrom.Chapter, multi: 1);
        // A theme id goes in where a prop id is expected. The count of 9 is not shown, and the
        // unlocking is not recorded as a prop grant.
        CommonMethod.ShowReward(theme, 9, PropFrom.Chapter, multi: 1);
        Settle();
        Assert.Equal("x 3 Shuffle", Game.TextOf("Lines/Line0").Trim());
        Game.ClaimReward();
        Assert.Equal("Blossom", Game.TextOf("Lines/Line0").Trim());
        Game.ClaimReward();

        Assert.Contains(theme, SbujectMgr.Instance.HasTheme);
        Assert.Equal([(Shuffle, 3, PropFrom.Chapter)], paid);
    }
}
