using Glyphfall.Game;

namespace Glyphfall.Playtest;

// The two key boxes.
public sealed partial class Driver
{
    /// <summary>Taps the first closed chests of the box on screen, waiting for each one's reward.</summary>
    public IReadOnlyList<RewardData> OpenChests(int count)
    {
        List<RewardData> rewards = [];
        foreach (BoxRewardItem chest in FindAll<BoxRewardItem>().Where(chest => chest.Data is null).Take(count))
        {
            TapWhenReady($"{chest.Node.Name}/BoxObj/Icon");
            WaitUntil(() => chest.Data is not null);
            rewards.Add(chest.Data!);
        }

        return rewards;
    }

    /// <summary>Spends the keys in hand, declines the video, and waits until the box has gone.</summary>
    public void LeaveKeyBox()
    {
        KeyBoxPanel box = Find<KeyBoxPanel>();
        string page = box.Node.Name;
        bool isDaily = box is DailyBoxRewardPanel;
        OpenChests(isDaily ? DailyBoxRewardManager.Instance.KeyCount : BoxRewardAlgorithm.BoxKeyCount());
        if (Exists("Cell 21/BtnAds"))
        {
            TapWhenReady("BtnNoThanks/BtnIcon");
        }

        WaitUntilGone(page);
    }
}
