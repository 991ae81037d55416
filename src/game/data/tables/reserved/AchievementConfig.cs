namespace Glyphfall.Game;

/// <summary>An achievement: its goal and its reward. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class AchievementConfig(
    int Id, string startTime, string endTime, int missionType, string missionTitle, string missionDescription,
    int BadgeReward, string PropReward, string ProcessScales, string loginDays, string initialLetter,
    string includeLetter, string lenthWord, string dailyInterval, int reverseWord, int horizonWord, int bonusWord,
    int valideWord, int zeroFault, int usedHint, int tournamentRank, int tournamentScore);
