/*
 * Takes the player away from the game and back, and checks which return reward BackRewardMgr then
 * has due and that claiming it pays. LeaveFor makes the absence: focus goes, the clock moves on by
 * whole days, and focus comes back. The tests then read the due reward, and one of them opens its
 * box and claims it.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ReturningPlayerTests : ShellTest
{
    private const int Day = 24 * 60 * 60;

    private static BackRewardMgr Rewards => BackRewardMgr.Instance;

    [Theory]
    [InlineData(10, 20, null)]
    [InlineData(11, 2, null)]
    [InlineData(11, 3, 3)]
    [InlineData(11, 20, 1)]
    public void The_level_and_the_absence_decide_which_reward_is_due(int level, int days, int? due)
    {
        Game.SkipToLevel(level);
        LeaveFor(days);
        Assert.Equal(days * Day, Rewards.mPlayerLeaveSeconds, tolerance: 1.0);
        Assert.Equal(due, Rewards.GetCanReceiveConfig()?.Id);
    }

    [Fact]
    public void The_box_leads_to_the_props_and_a_one_time_reward_is_never_due_again()
    {
        Game.SkipToLevel(11);
        LeaveFor(20);
        int coins = DataMgr.Player.GetBalance();
        Pages.OpenUI(UiName.UI_REWARD_BOX, Rewards.GetCanReceiveConfig());
        Game.TapWhenReady("Stage/Gift");
        Game.Tap("Stage/Gift");
        Game.TapWhenReady("UIGetReturnReward/Panel/Claim");
        Assert.Contains("x 150", Game.Texts("PropRoot/10010"));
        Assert.Equal(coins + 150, DataMgr.Player.GetBalance());
        Assert.Null(Rewards.GetCanReceiveConfig());

        // Reward 1 was due after twenty days. Once it is claimed, an equal absence across a
        // relaunch must bring 2, so the claim has to outlive the run.
        Game.JumpDays(20);
        Game.Relaunch();
        Settle();
        Assert.Equal(2, Rewards.GetCanReceiveConfig()?.Id);
    }

    private void LeaveFor(int days)
    {
        Game.App.SetFocus(false);
        Game.Clock.Advance(days * Day);
        Game.Frames();
        Game.App.SetFocus(true);
    }
}
