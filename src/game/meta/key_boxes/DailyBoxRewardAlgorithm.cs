namespace Glyphfall.Game;

/// <summary>The daily key box's rewards. Its keys belong to <see cref="DailyBoxRewardManager"/>.</summary>
public static class DailyBoxRewardAlgorithm
{
    public const string BoxIDKey = "DailyBoxIDKey";

    private static DailyDraw Draw => App.State<DailyDraw>();

    /// <summary>Draws the box anew, with <paramref name="index"/> chests open already.</summary>
    /// <param name="refresh">Move on to the next box number first.</param>
    public static void SetBoxId(int index, bool refresh)
    {
        int boxId = UPlayerPrefs.GetInt(BoxIDKey, 1);
        if (refresh)
        {
            UPlayerPrefs.SetInt(BoxIDKey, ++boxId);
        }

        Draw.Start(boxId, index);
    }

    public static IReadOnlyList<RewardData> GetBoxRewardById(int boxId) => Draw.GetBoxRewardById(boxId);

    public static void RandomNormalBoxReward(List<RewardData> rewards, int boxId) =>
        Draw.RandomNormalBoxReward(rewards, boxId);

    public static RewardData GeBoxRewardData() => Draw.Next();

    public static RewardData GetNearGoldReward() => Draw.GetNearGoldReward();

    /// <summary>Its one fixed box is like the level box's third.</summary>
    private sealed class DailyDraw() : BoxDraw([ThirdBox()])
    {
        protected override IEnumerable<CashRange> ReadCashRanges() =>
            from row in DataMgr.Instance.SelectConfigArrayT<DailyBoxRewardCashConfig>(["id"], [">"], [0]) ?? []
            select new CashRange(row.boxId, row.min2, row.max2, row.min3, row.max3);
    }
}
