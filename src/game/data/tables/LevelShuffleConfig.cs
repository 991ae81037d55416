namespace Glyphfall.Game;

/// <summary>How a shuffle eases the grid, by the shuffles used and the step.</summary>
[ConfigRow]
public sealed partial class LevelShuffleConfig(
    int Id,
    int ShuffleUseTimes,
    int MapStep,
    int ReverseMulti,
    int AddAnswerCount);
