/*
 * Stores the latest event of each kind as JSON in the preferences and reads it back. KeyOf decides
 * where a kind is kept, and both saving and reading go through it, so a new kind needs a key
 * there, and also a line in GetUserEventData if its record has a class of its own.
 */
namespace Glyphfall.Game;

// One stored record for each kind of event.
public sealed partial class StatisticsUtils
{
    /// <summary>Null when there is no record of that kind, or it cannot be read.</summary>
    public UserEvent? GetUserEventData(UserEventType type) => type switch
    {
        UserEventType.EnterLevel => Read<EnterLevelEvent>(type),
        UserEventType.FinishLevel => Read<FinshedLevelEvent>(type),
        UserEventType.EnterForeground => Read<EnterForegroundEvent>(type),
        UserEventType.OpenShop => Read<OpenShopEvent>(type),
        UserEventType.Daily => Read<DailyEvent>(type),
        UserEventType.UseProp => Read<UsePropEvent>(type),
        UserEventType.WatchAd => Read<WatchADEvent>(type),
        UserEventType.Purchase => Read<PurchaseEvent>(type),
        _ => Read<UserEvent>(type),
    };

    /// <summary>
    /// Replaces the previous record of the same kind, so a caller that counts must read the old one
    /// first, as OnEnterLevel does.
    /// </summary>
    public void SaveUserEventData(UserEvent record)
    {
        // Overwrites any time the caller has set.
        record.occurTime = UserEvent.Now;
        if (KeyOf(record.type) is { } key)
        {
            // As an object, so that the members of the record's own class are written too.
            UPlayerPrefs.SetString(key, Json.Write<object>(record));
        }
    }

    /// <summary>
    /// T should be the class that was saved under this kind, because the stored text is read as T.
    /// </summary>
    private static T? Read<T>(UserEventType type) where T : UserEvent =>
        KeyOf(type) is { } key ? Json.ReadOrNull<T>(UPlayerPrefs.GetString(key)) : null;

    /// <summary>
    /// A kind that ends in null here is neither saved nor found, and no error is raised.
    /// </summary>
    private static string? KeyOf(UserEventType type) => type switch
    {
        UserEventType.EnterHomePage => PrefsKey.ENTER_HOMEPAGE_TICK,
        UserEventType.EnterLevel => PrefsKey.ENTER_HIGHEST_NOR_LEVEL_TICK,
        UserEventType.FinishLevel => PrefsKey.FINISH_HIGHEST_NOR_LEVEL_TICK,
        UserEventType.EnterBackground => PrefsKey.ENTER_BACKGROUND_TICK,
        UserEventType.EnterForeground => PrefsKey.ENTER_FOREGROUND_TICK,
        UserEventType.OpenShop => PrefsKey.OPEN_SHOP,
        UserEventType.Daily => PrefsKey.DAILY_BEHAVIOR,
        UserEventType.UseProp => PrefsKey.USE_PROPS,
        UserEventType.WatchAd => PrefsKey.WATCH_ADS,
        UserEventType.Purchase => PrefsKey.PURCHASE,
        _ => null,
    };
}
