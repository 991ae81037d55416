/*
 * Takes a snapshot of the player's holdings from the game's managers, and prints it for messages.
 * Compare snapshots member by member, since record equality compares Props and Themes by
 * reference.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Everything that a reward can add to, as the running game sees it.</summary>
internal sealed record Holdings(
    int Level,
    int Tier,
    IReadOnlyDictionary<int, int> Props,
    int Keys,
    float Cash,
    IReadOnlyList<int> Themes,
    int SignIns,
    int DailyKeys,
    int DailyChests,
    bool Owes)
{
    /// <summary>
    /// Of counts just these, and Coins throws if GOLD_ID is not among them.
    /// </summary>
    public static readonly int[] PropIds =
        [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.SHUFFLE_ID, ConfigData.HINT_ID2];

    public int Coins => Props[ConfigData.GOLD_ID];

    /// <summary>
    /// Cash is rounded to cents and themes are sorted, so that neither float residue nor the order
    /// of unlocking shows as a difference.
    /// </summary>
    public static Holdings Of(Driver game)
    {
        // The statics read below take no driver, so this game has to be the current one first.
        game.App.MakeCurrent();
        PlayerData player = DataMgr.Player;
        return new Holdings(
            player.CurrentLevel,
            player.ExtraRewardId,
            PropIds.ToDictionary(id => id, player.GetPropCount),
            player.BoxKeyCount,
            MathF.Round(CashManager.Instance.CurCash, 2),
            [.. SbujectMgr.Instance.HasTheme.Order()],
            UPlayerPrefs.GetInt(PrefsKey.Total_Register, 1),
            DailyBoxRewardManager.Instance.KeyCount,
            DailyBoxRewardManager.Instance.OpenedBoxData().Count,
            !OwedRewards.Instance.IsSettled);
    }

    public override string ToString() =>
        $"level {Level}, tier {Tier}, props {string.Join(' ', Props.Select(prop => $"{prop.Key}:{prop.Value}"))}, " +
        $"{Keys} keys, ${Cash:F2}, themes {string.Join(' ', Themes)}, sign-in {SignIns}, " +
        $"daily box {DailyChests} open and {DailyKeys} keys{(Owes ? ", still owing" : "")}";
}
