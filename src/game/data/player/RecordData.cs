/*
 * Captures the player's counts so that two moments can be compared. Init fills the properties from
 * the current DataMgr.Player, and GetDifferenceValue turns a later snapshot into the change since
 * an earlier one. Both work in place, so a snapshot that is still needed must not be the one
 * subtracted from.
 */
namespace Glyphfall.Game;

/// <summary>A snapshot of the player's stocks, taken when a level starts.</summary>
public sealed class RecordData
{
    private const int ExchangeId = 10000;
    private const int PromptTopicId = 10004;
    private const int ExchangeDiscountId = 10005;
    private const int SlotMachineDiscountId = 10006;
    private const int HintDiscountId = 10007;
    private const int ShuffleDiscountId = 10008;
    private const int PromptTopicDiscountId = 10009;

    public int AbExchange { get; set; }
    public int Hint { get; set; }
    public int PromptTopic { get; set; }
    public int Shuffle { get; set; }
    public int Gold { get; set; }
    public int ExtraWord { get; set; }
    public int AbExchangeDiscount { get; set; }
    public int SlotMachineDiscount { get; set; }
    public int HintDiscount { get; set; }
    public int PromptTopicDiscount { get; set; }
    public int ShuffleDiscount { get; set; }

    /// <summary>
    /// Props come by id from GetPropCount, but gold and bonus words have their own sources. A
    /// property added here must be subtracted in GetDifferenceValue too, or it would keep its
    /// absolute count.
    /// </summary>
    public void Init()
    {
        PlayerData player = DataMgr.Player;
        AbExchange = player.GetPropCount(ExchangeId);
        Hint = player.GetPropCount(ConfigData.HINT_ID1);
        PromptTopic = player.GetPropCount(PromptTopicId);
        Shuffle = player.GetPropCount(ConfigData.SHUFFLE_ID);
        Gold = player.GetBalance();
        ExtraWord = player.ExtraWordCount;
        AbExchangeDiscount = player.GetPropCount(ExchangeDiscountId);
        SlotMachineDiscount = player.GetPropCount(SlotMachineDiscountId);
        HintDiscount = player.GetPropCount(HintDiscountId);
        PromptTopicDiscount = player.GetPropCount(PromptTopicDiscountId);
        ShuffleDiscount = player.GetPropCount(ShuffleDiscountId);
    }

    /// <summary>Subtracts the other snapshot from this one, and returns this one.</summary>
    public RecordData GetDifferenceValue(RecordData other)
    {
        // Gains come out positive and spending negative: 30 gold now against 50 at the start
        // leaves Gold at -20.
        AbExchange -= other.AbExchange;
        Hint -= other.Hint;
        PromptTopic -= other.PromptTopic;
        Shuffle -= other.Shuffle;
        Gold -= other.Gold;
        ExtraWord -= other.ExtraWord;
        AbExchangeDiscount -= other.AbExchangeDiscount;
        SlotMachineDiscount -= other.SlotMachineDiscount;
        HintDiscount -= other.HintDiscount;
        PromptTopicDiscount -= other.PromptTopicDiscount;
        ShuffleDiscount -= other.ShuffleDiscount;
        return this;
    }
}
