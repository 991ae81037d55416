namespace Glyphfall.Game;

/// <summary>A medal. Its name and description are text ids.</summary>
[ConfigRow]
public sealed partial class BadgeConfig(int Id, int badgeName, string badgeIcon, int badgeDiscription);
