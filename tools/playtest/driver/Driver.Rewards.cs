using Glyphfall.Engine;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

public sealed partial class Driver
{
    private const string RewardPanel = "GameReward/Panel";

    /// <summary>Waits for the reward pop-up, takes its reward without a video, and waits until it moves on.</summary>
    public void ClaimReward()
    {
        WaitFor(RewardPanel);
        TapWhenReady(Exists($"{RewardPanel}/Claim") ? $"{RewardPanel}/Claim" : $"{RewardPanel}/ClaimLink");
        Node panel = Find(RewardPanel);
        WaitUntil(() => !panel.ActiveInTree || CanTap(panel), what: "the reward to be handed over");
    }

    /// <summary>Waits for the daily gift and opens a box, which leaves the reward pop-up on screen.</summary>
    public void PickDailyGift(int box = 1)
    {
        TapWhenReady($"DailyReward/Panel/Gifts/Gift{box}");
        WaitFor(RewardPanel);
    }

    /// <summary>Keeps the home page from offering the gift or renewing the key box, on any day.</summary>
    public void SilenceDailyRewards()
    {
        App.MakeCurrent();
        UPlayerPrefs.SetBool(PrefsKey.Gift_Is_Get, true);
        UPlayerPrefs.SetDate(PrefsKey.LAST_SIGN_TIME_KEY, DateTime.MaxValue.Date);
    }
}
