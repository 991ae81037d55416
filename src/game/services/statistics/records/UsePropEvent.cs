/*
 * Stores the prop counters that OnUseProp raises, and the flag that limits the low-balance report
 * to one.
 */
namespace Glyphfall.Game;

public sealed class UsePropEvent() : UserEvent(UserEventType.UseProp)
{
    public int paidPropCoinTotal { get; set; }

    public int usePaidPropTimes { get; set; }

    public int useFreePropTimes { get; set; }

    public int useShuffleTimes { get; set; }

    public bool isFirstLess50Coin { get; set; }
}
