namespace Glyphfall.Game;

/// <summary>The mix of word frequencies in a level. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class LevelWordRateConfig(
    int Id,
    int KeyWordRate,
    int LowFrequencyRate,
    int MidFrequencyRate,
    int HightFrequencyRate);
