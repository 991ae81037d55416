namespace Glyphfall.Game;

/// <summary>One possible gift of a sign-in day.</summary>
/// <param name="Probability">The weight in the draw.</param>
[ConfigRow]
public sealed partial class DailyGiftConfig(
    int id,
    int prop,
    int number,
    int Probability,
    int days,
    int Rewardtype,
    int userType);
