namespace Glyphfall.Game;

/// <summary>A run of levels that ends in a reward.</summary>
/// <param name="Id">The key that levels point to.</param>
/// <param name="ChapterId">The chapter number on the map.</param>
/// <param name="RewardId">The prop given for finishing the chapter.</param>
[ConfigRow]
public sealed partial class ChapterConfig(
    int Id,
    int ChapterId,
    int RewardId,
    int RewardNum,
    int GroupId,
    int LevelCount,
    int StartLevelId);
