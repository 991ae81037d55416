namespace Glyphfall.Game;

/// <summary>Milestones that an install reaches once, stored as one character each.</summary>
public static class FirstReportUtility
{
    private const string Key = "FirstReportConfig";
    private const char Open = 'a';
    private const char Reached = 'b';

    /// <summary>Each value is a position in the stored text, so new ones go at the end.</summary>
    public enum FirstReport
    {
        gh_level2,
        gh_first_interstitial,
        gh_offer_first,
        gh_offer_first_win,
        gh_hint1_use1,
        gh_shuffle_use1,
        gh_hint1_use2,
        gh_second_shuffle,
        gh_hint1_coin,
        gh_shuffle_coin,
        gh_fb_first,
        gh_nocoin_first,
        gh_payItem_first,
    }

    /// <summary>Marks a milestone, and answers whether it was still open.</summary>
    public static bool FirstReportPoint(FirstReport point)
    {
        char[] flags = App.State<Flags>().m_FirstChar;
        if (flags.ElementAtOrDefault((int)point) != Open)
        {
            return false;
        }

        StatisticsUtils.Instance.LogCustomEvent(point.ToString());
        flags[(int)point] = Reached;
        UPlayerPrefs.SetString(Key, new string(flags));
        return true;
    }

    /// <summary>Marks the milestone of a first use, or of a second when the first is already marked.</summary>
    public static void ReportUse(FirstReport first, FirstReport second)
    {
        if (!FirstReportPoint(first))
        {
            FirstReportPoint(second);
        }
    }

    private sealed class Flags
    {
        public char[] m_FirstChar { get; } =
            [.. UPlayerPrefs.GetString(Key, new string(Open, Enum.GetValues<FirstReport>().Length))];
    }
}
