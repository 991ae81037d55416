/*
 * Sorts players by money spent and supplies the level and install-day numbers of two conditions.
 * Load or LoadOnLineData makes a record, whose SubVipLevel parses BusinessTags into the shared
 * userPayTags; GetVipPlayerTag then looks amounts up there. Since the table is shared, the last
 * record parsed decides the answer for every instance, and nothing matches before the first parse.
 */
namespace Glyphfall.Game;

/// <summary>The thresholds by which players are sorted into groups, which a server may override.</summary>
public sealed class PlayerTagOnLineData
{
    private const string LowestTag = "pay_low";
    private const int CentsPerDollar = 100;

    /// <summary>Each tag's range of dollars spent, as last parsed by any record.</summary>
    public static OrderedDictionary<string, (int Low, int High)> userPayTags => App.State<Tags>().ByName;

    public string HighiapToCampaign { get; set; } = "level:70;installDays:3";

    public string CampaignToFreeCondition { get; set; } = "level:120;installDays:7";

    public string BusinessTags { get; set; } =
        "pay_low:0,15;pay_mid:15,40;pay_high:40,100;pay_superhigh:100,200;pay_huge:200,300;pay_superhuge:300,99999";

    /// <summary>The stored record, or else the defaults.</summary>
    public static PlayerTagOnLineData Load()
    {
        PlayerTagOnLineData record =
            Json.ReadOrNull<PlayerTagOnLineData>(UPlayerPrefs.GetString(PrefsKey.PlayerTagOnLineData)) ?? new();
        record.SubVipLevel();
        return record;
    }

    /// <summary>Asks the server for its record. The callback is only called when one arrives.</summary>
    public static void LoadOnLineData(Action<PlayerTagOnLineData>? callback) =>
        NetAPI.Instance.PostForm(ConfigData.ConfigURL, WWWFormUtils.GetBusinessForm(), (reply, _) =>
        {
            // The reply is JSON twice over: the envelope's data is a string that must be parsed
            // again. If no record comes out, the current tags stay.
            string? content = Json.ReadOrNull<PlayerBusinessOnlineData>(reply)?.data;
            if (Json.ReadOrNull<PlayerTagOnLineData>(content) is { } record)
            {
                record.SubVipLevel();
                callback?.Invoke(record);
            }
        });

    /// <summary>Fills <see cref="userPayTags"/> from <see cref="BusinessTags"/>.</summary>
    public void SubVipLevel()
    {
        userPayTags.Clear();
        foreach (string piece in BusinessTags?.Split(';') ?? [])
        {
            // A piece of any other shape is skipped; pay_mid:15,40 gives the name pay_mid and the
            // range (15, 40).
            if (piece.Split(':') is [string name, string range] && range.Split(',') is [string low, string high])
            {
                userPayTags[name] = (CommonMethod.TryParseInt(low), CommonMethod.TryParseInt(high));
            }
        }
    }

    public (int Level, int InstallDays) GetHighiapToCampaighConfig() => ParseCondition(HighiapToCampaign);

    public (int Level, int InstallDays) GetCampaignToFreeConfig() => ParseCondition(CampaignToFreeCondition);

    public string GetVipPlayerTag(int usCents)
    {
        // Low is exclusive and high inclusive, so by default 1500 cents is pay_low and 1501 is
        // pay_mid. The bounds widen to long so that the multiplication can't overflow an int.
        foreach ((string tag, (long low, long high)) in userPayTags)
        {
            if (low * CentsPerDollar < usCents && usCents <= high * CentsPerDollar)
            {
                return tag;
            }
        }

        // Logged, not thrown, so the caller still gets a tag.
        Log.Exception(new InvalidOperationException("Unknown VIPPlayer Level"));
        return LowestTag;
    }

    private static (int, int) ParseCondition(string? condition)
    {
        string[] pieces = condition?.Split(';') ?? [];
        // Numbers are taken by position and the names are ignored: level:70;installDays:3 gives
        // (70, 3). A missing or unreadable number becomes 0.
        return (NumberIn(pieces.ElementAtOrDefault(0)), NumberIn(pieces.ElementAtOrDefault(1)));

        static int NumberIn(string? piece) =>
            int.TryParse(piece?.Split(':').ElementAtOrDefault(1), out int number) ? number : 0;
    }

    private sealed class Tags
    {
        public OrderedDictionary<string, (int Low, int High)> ByName { get; } = [];
    }
}
