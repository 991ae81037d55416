namespace Glyphfall.Game;

/// <summary>A reward for coming back after time away.</summary>
/// <param name="rewardIDs">Prop ids joined by ampersands.</param>
/// <param name="rewardCounts">Their amounts, in the same order.</param>
[ConfigRow]
public sealed partial class ReturnRewardConfig(
    int Id,
    int level,
    int offlineTime,
    string rewardIDs,
    string rewardCounts,
    bool claimRepeat);
