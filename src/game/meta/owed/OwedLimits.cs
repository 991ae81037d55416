namespace Glyphfall.Game;

/// <summary>
/// The most that each source of owed rewards gives, read from the tables and the sources' own multiples. A stored
/// entry above it can only be damage.
/// </summary>
internal static class OwedLimits
{
    /// <summary>A win gives one key.</summary>
    public const int KeysOfAWin = 1;

    /// <summary>Where a table cannot be read: nothing stored is refused for it, and it is read again next time.</summary>
    private const float Unknown = float.MaxValue;

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>The most of a prop that one reward gives, a video's multiple included; below zero for no prop.</summary>
    public static float MostOfProp(int prop)
    {
        Dictionary<int, float> known = App.State<Read>().Props;
        if (!known.TryGetValue(prop, out float most) && (most = ReadMostOfProp(prop)) != Unknown)
        {
            known[prop] = most;
        }

        return most;
    }

    /// <summary>The most dollars that one chest of either key box holds.</summary>
    public static float MostDollars()
    {
        Read read = App.State<Read>();
        if (read.Dollars is not { } most && (most = ReadMostDollars()) != Unknown)
        {
            read.Dollars = most;
        }

        return most;
    }

    public static bool IsTheme(int theme) => SbujectMgr.Instance.GetThemeConfigByID(theme) is not null;

    public static bool HasLevelCash(int level) => CashManager.Instance.GetCurLevCash(level) > 0;

    private static float ReadMostOfProp(int prop)
    {
        if (Data.SelectConfigById<PropConfig>(prop) is null)
        {
            return -1;
        }

        if (Rows<DailyGiftConfig>() is not { } gifts || Rows<ChapterConfig>() is not { } chapters
            || Rows<ExtraWordConfig>() is not { } tiers)
        {
            return Unknown;
        }

        float most = gifts.Where(row => row.prop == prop)
            .Select(static row => row.number * UIDailyReward.RewardMultiplier)
            .DefaultIfEmpty(0)
            .Max();
        if (prop is ConfigData.HINT_ID1 or ConfigData.HINT_ID2 or ConfigData.SHUFFLE_ID)
        {
            most = Math.Max(most, RewardData.PropCount);
        }

        if (prop == ConfigData.GOLD_ID)
        {
            most = new[]
            {
                most,
                BoxDraw.MostCoins,
                chapters.Select(static row => row.RewardNum).DefaultIfEmpty(0).Max()
                    * UiGameSucceed.ChapterGiftMultiplier,
                tiers.Select(static row => row.Gold).DefaultIfEmpty(0).Max()
                    * ExtraWordButton.RewardMultiplier,
            }.Max();
        }

        return most;
    }

    private static float ReadMostDollars()
    {
        if (Rows<BoxRewardCashConfig>() is not { } level || Rows<DailyBoxRewardCashConfig>() is not { } daily)
        {
            return Unknown;
        }

        IEnumerable<int> cents = level.SelectMany(static row => new[] { row.max2, row.max3 })
            .Concat(daily.SelectMany(static row => new[] { row.max2, row.max3 }));
        return Math.Max(BoxDraw.MostFixedDollars, cents.DefaultIfEmpty(0).Max() / RandomBox.CentsPerDollar);
    }

    private static T[]? Rows<T>() where T : SyncBase, new() => Data.ConfigSQLite3Operate.SelectArrayT<T>();

    /// <summary>What the tables gave, which do not change while the game runs.</summary>
    private sealed class Read
    {
        public Dictionary<int, float> Props { get; } = [];

        public float? Dollars { get; set; }
    }
}
