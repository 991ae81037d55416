using System.Globalization;

namespace Glyphfall.Game;

public static class TimeUtility
{
    private const int LimitTimeText = 20029;

    /// <summary>The time on the game clock since a stored date. Throws when the text is no date.</summary>
    public static TimeSpan GetTime(string since) =>
        GameMgr.Instance.ServerTime - DateTime.Parse(since, CultureInfo.InvariantCulture);

    /// <summary>A moment in the form in which it is stored.</summary>
    public static string ToStoredTime(DateTime time) =>
        time.ToString(ConfigData.TIME_TYPE_S, CultureInfo.InvariantCulture);

    public static string GetLimitTimeDesc(TimeSpan span) =>
        CommonMethod.GetText(LocalLanguage.Instance[LimitTimeText], span.Days, span.Hours, span.Minutes);
}
