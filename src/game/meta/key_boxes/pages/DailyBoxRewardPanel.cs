namespace Glyphfall.Game;

/// <summary>The page of the daily key box, whose chests stay open until the box is renewed.</summary>
public sealed class DailyBoxRewardPanel() : KeyBoxPanel("DailyBoxReward", EventKey.E_DailyBoxRewardChanged)
{
    protected override int KeysLeft => Box.KeyCount;

    protected override float CloseDelay => 5;

    private static DailyBoxRewardManager Box => DailyBoxRewardManager.Instance;

    protected override void AddVideoKeys() => Box.ResetKeyCount();

    protected override RewardData? EarlierReward(BoxRewardItem chest) =>
        Box.OpenedBoxData().GetValueOrDefault(((DailyBoxRewardItem)chest).Index);
}
