namespace Glyphfall.Game;

/// <summary>The cash ranges of a level key box in its second and third phase.</summary>
[ConfigRow]
public sealed partial class BoxRewardCashConfig(int id, int boxId, int min2, int max2, int min3, int max3);
