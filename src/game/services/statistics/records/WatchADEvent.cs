/*
 * Stores the rewarded-video count that OnWatchAD compares with its marks.
 */
namespace Glyphfall.Game;

public sealed class WatchADEvent() : UserEvent(UserEventType.WatchAd)
{
    public int watchRewardAdTimes { get; set; }
}
