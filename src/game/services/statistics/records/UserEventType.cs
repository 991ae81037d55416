/*
 * Numbers the kinds of stored record, so existing values must not be changed or reused.
 */
namespace Glyphfall.Game;

/// <summary>Stored by number.</summary>
public enum UserEventType
{
    UnKnowType = 0,
    EnterHomePage = 1,
    EnterLevel = 2,
    FinishLevel = 3,
    EnterBackground = 4,
    EnterForeground = 5,
    OpenShop = 6,
    Daily = 7,
    UseProp = 8,
    WatchAd = 9,
    Purchase = 10,
}
