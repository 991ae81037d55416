/*
 * Draws the nine chests of a box into a list, in phase order. ConfigData.CashEnable picks between
 * the cash draws and the coin draws, and each phase method rolls once for the kind of chest and
 * again, through PickProp, for the kind of prop. The last chest depends on the two drawn just
 * before it, so the order of the draws matters.
 */
using static Glyphfall.Game.RewardData;

namespace Glyphfall.Game;

/// <summary>Draws a box in three phases of three chests, each phase richer than the one before.</summary>
/// <param name="cashCfg">Without one, coins take the place of cash.</param>
internal sealed class RandomBox(CashRange? cashCfg)
{
    public const float CentsPerDollar = 100;

    /// <summary>The coins of the last chest in a game without cash, which no other chest exceeds.</summary>
    public const int JackpotCoins = 50;

    public List<RewardData> Draw()
    {
        List<RewardData> box = [Get1Phase(), Get1Phase(), Get1Phase()];
        if (ConfigData.CashEnable)
        {
            box.AddRange(Get2Phase(), Get2Phase(), Get2Phase(), Get3Phase(false), Get3Phase(false));
            // The slice is taken before the add, so it holds the first two chests of the third
            // phase. Cash in the second phase does not count.
            box.Add(Get3Phase(isCash: box[^2..].TrueForAll(chest => chest.type != RewardType.E_Cash_0)));
        }
        else
        {
            box.AddRange(GetOrganic2Phase(), GetOrganic2Phase(), GetOrganic2Phase());
            box.AddRange(GetOrganic3Phase(false), GetOrganic3Phase(false));
            // A single prop among the two cancels the jackpot, and the last chest is then an
            // ordinary draw.
            box.Add(GetOrganic3Phase(isCash: box[^2..].TrueForAll(chest => chest.type == RewardType.E_Gold_1)));
        }

        return box;
    }

    private static int Roll() => Chance.Range(0, 100);

    private static RewardType GetPropType() => PickProp(lastShuffle: 90, lastSpyglass: 95);

    private static RewardType GetProp2Type() => PickProp(lastShuffle: 70, lastSpyglass: 90);

    /// <summary>
    /// Both limits are inclusive. With 90 and 95, a roll of 90 gives a shuffle, 93 a spyglass and
    /// 97 a letter hint, or a shuffle until the player's level has passed hintLevel.
    /// </summary>
    private static RewardType PickProp(int lastShuffle, int lastSpyglass)
    {
        int roll = Roll();
        if (roll <= lastSpyglass)
        {
            return roll <= lastShuffle ? RewardType.E_Shuffle_4 : RewardType.E_Hint1_2;
        }

        int hintLevel = DataMgr.Instance.GetConstantData[ConstantData.ConstantID.E_Hint_Level];
        return hintLevel < DataMgr.Player.CurrentLevel ? RewardType.E_Hint2_3 : RewardType.E_Shuffle_4;
    }

    private static RewardData Get1Phase() => Roll() >= 96 ? Prop(GetPropType()) : Coins(5);

    private static RewardData GetOrganic2Phase() => Roll() <= 90 ? Coins(15) : Prop(GetPropType());

    /// <param name="isCash">The jackpot is due, which is coins in a game without cash.</param>
    private static RewardData GetOrganic3Phase(bool isCash) =>
        isCash ? Coins(JackpotCoins) : Roll() <= 80 ? Coins(25) : Prop(GetProp2Type());

    /// <summary>
    /// The limit is asked about the top of the range, before the amount is drawn. Null makes the
    /// caller fall back to coins.
    /// </summary>
    private static RewardData? DrawCash(int minCents, int maxCents) =>
        CashManager.Instance.CheckCashLimit(maxCents / CentsPerDollar)
            ? Cash(Chance.Range(minCents, maxCents) / CentsPerDollar)
            : null;

    private RewardData Get2Phase() => Roll() switch
    {
        <= 70 => Coins(10),
        <= 75 => Prop(GetPropType()),
        _ => (cashCfg is null ? null : DrawCash(cashCfg.min2, cashCfg.max2)) ?? Coins(10),
    };

    /// <summary>
    /// A roll of 62 gives a prop, but with isCash both guards fail and it goes on to cash.
    /// </summary>
    private RewardData Get3Phase(bool isCash) => Roll() switch
    {
        <= 60 when !isCash => Coins(15),
        <= 65 when !isCash => Prop(GetPropType()),
        _ => (cashCfg is null ? null : DrawCash(cashCfg.min3, cashCfg.max3)) ?? Coins(15),
    };
}
