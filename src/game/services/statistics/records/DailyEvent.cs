/*
 * Stores daily progress and the purchase date that OnBuyDaily sets once.
 */
namespace Glyphfall.Game;

public sealed class DailyEvent() : UserEvent(UserEventType.Daily)
{
    public int completeTimes { get; set; }

    public int EnterDailyLevel { get; set; }

    public string? BuyDailyDate { get; set; }
}
