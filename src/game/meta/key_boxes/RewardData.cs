namespace Glyphfall.Game;

/// <summary>The content of one chest.</summary>
/// <param name="count">Dollars of cash, or a whole number of anything else.</param>
public sealed record RewardData(RewardType type, float count)
{
    public static RewardData Coins(int count) => new(RewardType.E_Gold_1, count);

    public static RewardData Cash(float dollars) => new(RewardType.E_Cash_0, dollars);

    /// <summary>A chest holds one of a prop other than coins.</summary>
    public const int PropCount = 1;

    public static RewardData Prop(RewardType type) => new(type, PropCount);

    /// <summary>Records this as owed, in the caller's commit of <paramref name="store"/>.</summary>
    public OwedReward Owe(OwedStore store, string earnedBy)
    {
        int propId = type switch
        {
            RewardType.E_Hint1_2 => ConfigData.HINT_ID1,
            RewardType.E_Hint2_3 => ConfigData.HINT_ID2,
            RewardType.E_Shuffle_4 => ConfigData.SHUFFLE_ID,
            _ => ConfigData.GOLD_ID,
        };
        return type == RewardType.E_Cash_0
            ? OwedRewards.Instance.Owe(store, OwedKind.Cash, 0, count, PropFrom.BoxReward, earnedBy)
            : OwedRewards.Instance.Owe(store, OwedKind.Prop, propId, count, PropFrom.BoxReward, earnedBy);
    }
}
