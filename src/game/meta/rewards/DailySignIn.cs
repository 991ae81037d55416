using System.Globalization;

namespace Glyphfall.Game;

/// <summary>The stored side of the daily gift: whether today's is taken, and the streak of days.</summary>
public static class DailySignIn
{
    private const int BrokenStreak = 1000000;

    public static bool GiftIsTaken => UPlayerPrefs.GetBool(PrefsKey.Gift_Is_Get);

    private static DateTime Today => GameMgr.Instance.ServerTime.Date;

    /// <summary>Makes the gift due again if a day has begun since the last pick, and keeps the streak.</summary>
    public static void NoticeNewDay()
    {
        int? days = DaysSince(PrefsKey.LAST_SIGN_TIME_KEY);
        if (days < 1)
        {
            return;
        }

        UPlayerPrefs.SetBool(PrefsKey.Gift_Is_Get, false);
        if (days > 1)
        {
            DataMgr.Instance.SetInt(PrefsKey.Continue_Login_Times, BrokenStreak);
        }
        else if (days == 1 && DaysSince(PrefsKey.LAST_STREAK_DATE) != 0)
        {
            int streak = DataMgr.Instance.GetInt(PrefsKey.Continue_Login_Times, 1) + 1;
            StoreToday(PrefsKey.LAST_STREAK_DATE);
            DataMgr.Instance.SetInt(PrefsKey.Continue_Login_Times, streak);
            App.Service<IInstallTracker>().SendEvent($"af_complete_day{streak}login");
        }
    }

    public static void TakeGift()
    {
        UPlayerPrefs.SetBool(PrefsKey.Gift_Is_Get, true);
        StoreToday(PrefsKey.LAST_SIGN_TIME_KEY);
    }

    private static void StoreToday(string key) =>
        UPlayerPrefs.SetString(key, Today.ToString("d", CultureInfo.InvariantCulture));

    /// <summary>Null when no readable date is stored.</summary>
    private static int? DaysSince(string key) =>
        DateTime.TryParse(UPlayerPrefs.GetString(key), CultureInfo.InvariantCulture, out DateTime date)
            ? (Today - date).Days
            : null;
}
