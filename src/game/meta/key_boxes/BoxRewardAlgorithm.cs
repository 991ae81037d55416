namespace Glyphfall.Game;

/// <summary>The level key box's rewards and keys. Only the number of the next box outlives the process.</summary>
public static class BoxRewardAlgorithm
{
    public const string BoxIDKey = "BoxIDKey";

    private static LevelDraw Draw => App.State<LevelDraw>();

    /// <summary>Starts a box.</summary>
    public static void SetBoxId()
    {
        Draw.Start(UPlayerPrefs.GetInt(BoxIDKey, 1), 0);
        Draw.keyCount = BoxDraw.FreeKeyCount;
    }

    public static IReadOnlyList<RewardData> GetBoxRewardById(int boxId) => Draw.GetBoxRewardById(boxId);

    public static void RandomNormalBoxReward(List<RewardData> rewards, int boxId) =>
        Draw.RandomNormalBoxReward(rewards, boxId);

    /// <summary>The next reward. A player who stops at the free keys meets the same box number again.</summary>
    public static RewardData GeBoxRewardData()
    {
        if (Draw.boxIndex == BoxDraw.FreeKeyCount)
        {
            UPlayerPrefs.SetInt(BoxIDKey, Draw.boxId + 1);
        }

        return Draw.Next();
    }

    public static RewardData GetNearGoldReward() => Draw.GetNearGoldReward();

    public static void AddKeyCount(int count) =>
        Draw.keyCount = Math.Clamp(Draw.keyCount + count, 0, BoxDraw.FreeKeyCount);

    public static bool CanOpenBox() => Draw.keyCount > 0;

    public static int BoxKeyCount() => Draw.keyCount;

    /// <summary>The chests of the current box that have been opened.</summary>
    public static int OpenedChests() => Draw.boxIndex;

    private sealed class LevelDraw() : BoxDraw(FirstBox(), SecondBox(), ThirdBox())
    {
        public int keyCount { get; set; }

        protected override IEnumerable<CashRange> ReadCashRanges() =>
            from row in DataMgr.Instance.SelectConfigArrayT<BoxRewardCashConfig>(["id"], [">"], [0]) ?? []
            select new CashRange(row.boxId, row.min2, row.max2, row.min3, row.max3);
    }
}
