using static Glyphfall.Game.RewardData;

namespace Glyphfall.Game;

/// <summary>The nine rewards of a key box, handed out in order whichever chest is opened.</summary>
/// <param name="fixedBoxes">The boxes numbered from 1 that every player gets; later ones are random.</param>
internal abstract class BoxDraw(params IReadOnlyList<RewardData>[] fixedBoxes)
{
    public const int ChestCount = 9;

    /// <summary>The keys that a box starts with, and the most that can be held.</summary>
    public const int FreeKeyCount = 3;

    /// <summary>The most that a chest of a fixed box holds in dollars: see the boxes below.</summary>
    public const float MostFixedDollars = 2;

    private const int SpareCoins = 10;

    private IReadOnlyList<RewardData> nowRewardDatas = [];

    /// <summary>The most coins that any chest holds: the fixed boxes give at most 15.</summary>
    public static int MostCoins => RandomBox.JackpotCoins;

    public int boxId { get; private set; }

    /// <summary>The next reward to hand out.</summary>
    public int boxIndex { get; private set; }

    public void Start(int id, int index) => (boxId, boxIndex, nowRewardDatas) = (id, index, GetBoxRewardById(id));

    public IReadOnlyList<RewardData> GetBoxRewardById(int id)
    {
        if (id >= 1 && id <= fixedBoxes.Length)
        {
            return fixedBoxes[id - 1];
        }

        List<RewardData> rewards = [];
        RandomNormalBoxReward(rewards, id);
        return rewards;
    }

    public void RandomNormalBoxReward(List<RewardData> rewards, int id) =>
        rewards.AddRange(new RandomBox(ReadCashRanges().FirstOrDefault(range => range.boxId > id)).Draw());

    public RewardData Next()
    {
        RewardData reward = nowRewardDatas[boxIndex];
        if (reward.type == RewardType.E_Cash_0 && !CashManager.Instance.CheckCashLimit(reward.count))
        {
            reward = GetNearGoldReward();
        }

        boxIndex++;
        return reward;
    }

    /// <summary>What stands in for cash that the cap refuses: the nearest earlier coins.</summary>
    public RewardData GetNearGoldReward() =>
        nowRewardDatas.Take(boxIndex + 1).LastOrDefault(chest => chest.type == RewardType.E_Gold_1)
        ?? Coins(SpareCoins);

    protected static RewardData[] FirstBox() =>
        Opening(Prop(RewardType.E_Shuffle_4), Coins(15), CashIn(1.5f, 2), Coins(15), CashIn(1.5f, 2));

    protected static RewardData[] SecondBox() => Opening(Coins(10), Coins(10), CashIn(1, 2), CashIn(1, 2), Coins(15));

    protected static RewardData[] ThirdBox() => Opening(Coins(10), Coins(10), CashIn(1.5f, 2), Coins(15), Coins(15));

    protected abstract IEnumerable<CashRange> ReadCashRanges();

    /// <summary>Every fixed box begins with the same four chests.</summary>
    private static RewardData[] Opening(params RewardData[] rest) =>
        [Coins(5), Coins(5), Coins(5), CashIn(1, 1.5f), .. rest];

    private static RewardData CashIn(float least, float most) => Cash(Chance.Range(least, most));
}
