using System.Globalization;

namespace Glyphfall.Game;

public static class TimeUtility
{
    private const int LimitTimeText = 20029;

    /// <summary>The time on the game clock since a stored date. Throws when the text is no date.</summary>
    public static TimeSpan GetTime(string since) =>
        GameMgr.Instance.ServerTime - DateTime.Parse(since, CultureInfo.InvariantCulture);

    public static string GetLimitTimeDesc(TimeSpan span) =>
        CommonMethod.GetText(LocalLanguage.Instance[LimitTimeText], span.Days, span.Hours, span.Minutes);
}
