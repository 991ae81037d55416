namespace Glyphfall.Game;

/// <summary>One chest of the daily key box, which remembers what it gave.</summary>
public sealed class DailyBoxRewardItem : BoxRewardItem
{
    /// <summary>Its place in the box, from 0.</summary>
    public required int Index { get; init; }

    protected override bool HasKey => DailyBoxRewardManager.Instance.CanOpenBox();

    protected override string GetKeysPage => UiName.UI_DailyGetKeys;

    protected override OwedStore Store => OwedStore.Preferences;

    public override void SetBoxData(RewardData reward)
    {
        base.SetBoxData(reward);
        DailyBoxRewardManager.Instance.ClickBox(Index, reward);
    }

    protected override void SpendKey() => DailyBoxRewardManager.Instance.KeyCount--;

    protected override RewardData NextReward() => DailyBoxRewardAlgorithm.GeBoxRewardData();

    protected override void Opened(RewardData reward) => DailyBoxRewardManager.Instance.ClickBox(Index, reward);
}
