namespace Glyphfall.Game;

/// <summary>The column positions of <see cref="PlayerData"/>.</summary>
public enum PlayerDataEnum
{
    Id,
    CurrentLevel,
    ExtraRewardId,
    ExtraWordCount,
    ExtraWords,
    DailyExtraWords,
    BoxKeyCount,
}
