namespace Glyphfall.Game;

/// <summary>The rewards for stars earned in daily puzzles. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class DailyLevelRewardConfig(
    string ID,
    string StarCounts,
    string RewardIDs,
    string RewardCounts);
