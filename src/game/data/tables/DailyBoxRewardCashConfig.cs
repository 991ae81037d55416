namespace Glyphfall.Game;

/// <summary>The cash ranges of a daily key box in its second and third phase.</summary>
[ConfigRow]
public sealed partial class DailyBoxRewardCashConfig(int id, int boxId, int min2, int max2, int min3, int max3);
