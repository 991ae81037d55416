/*
 * Works out the player's absence from a stored leave time and matches it against the rows of
 * ReturnRewardConfig. Losing focus stores the current time; Init and regaining focus read it back
 * into mPlayerLeaveSeconds, which then stays fixed while the player plays. GetCanReceiveConfig
 * compares that value with the rows, and ReceiveReward records the chosen row and starts a new
 * absence. Init must run first, because without it there are no rows and no focus listener.
 */
namespace Glyphfall.Game;

/// <summary>Measures how long the player was away, and remembers which rewards for returning they have had.</summary>
public sealed class BackRewardMgr : Singleton<BackRewardMgr>
{
    public const int NotificationID = 101;
    public const char Separator = '&';
    private const int ReminderText = 70149;

    private ReturnRewardConfig[] mConfigs = [];
    private List<int> mReceivedRewardIDs = [];

    public long mPlayerLeaveSeconds { get; private set; }

    /// <summary>
    /// The level test is strict: a row of level 10 needs CurrentLevel 11. The query runs anew at
    /// each use, so a received id drops out at once unless its row has claimRepeat.
    /// </summary>
    private IEnumerable<ReturnRewardConfig> Receivable => mConfigs.Where(row =>
        row.level < DataMgr.Player.CurrentLevel && (row.claimRepeat || !mReceivedRewardIDs.Contains(row.Id)));

    public void Init()
    {
        mConfigs = DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<ReturnRewardConfig>() ?? [];
        LoadReceivedRewardIDs();
        GetPlayerLeaveTime();
        EventDispatcher.AddEventListener<bool>(EventKey.E_ApplicationFocus, OnApplicationFocus);
    }

    public void LoadReceivedRewardIDs() =>
        mReceivedRewardIDs = DataMgr.Instance.GetString(PrefsKey.RECEIVED_RETURN_REWARD_IDS, "") is { Length: > 0 } ids
            ? CommonMethod.TryParseListInt(ids, Separator)
            : [];

    public void GetPlayerLeaveTime()
    {
        string? stored = DataMgr.Instance.GetString(PrefsKey.PLAYER_LEAVE_TIMESTAMP, "");
        long leftAt = string.IsNullOrEmpty(stored) ? 0 : CommonMethod.TryParseLong(stored);
        // With no stored time the absence is 0, not the whole clock value. A stored 1000 read at
        // 4600 gives 3600.
        mPlayerLeaveSeconds = leftAt > 0 ? GameMgr.Instance.Ticks - leftAt : 0;
    }

    /// <summary>The words of a reminder, when staying away can earn something. Nothing delivers them.</summary>
    public string? NotifyReturnReward() => GetLeastReceiveTime() > 0 ? LocalLanguage.Instance[ReminderText] : null;

    /// <summary>The shortest absence, in seconds, that would earn a reward; 0 when none would.</summary>
    public int GetLeastReceiveTime() =>
        Receivable.Aggregate(0, static (least, row) => least == 0 ? row.offlineTime : Math.Min(least, row.offlineTime));

    /// <summary>The first reward that is due. When none is, the absence starts again from now.</summary>
    public ReturnRewardConfig? GetCanReceiveConfig()
    {
        // The first match in table order wins, even when a later row asks for a longer absence.
        // The absence is kept, so the same row is due again until ReceiveReward runs.
        ReturnRewardConfig? due = Receivable.FirstOrDefault(row => mPlayerLeaveSeconds >= row.offlineTime);
        if (due is null)
        {
            RestartAbsence();
        }

        return due;
    }

    public void ReceiveReward(ReturnRewardConfig? row)
    {
        if (row is null)
        {
            return;
        }

        // Copied because RestartAbsence zeroes the field before an undo could read it.
        long absent = mPlayerLeaveSeconds;
        MemoryUndo.Remember(OwedStore.Player, () =>
        {
            // Relies on the id added below still being the last entry.
            mReceivedRewardIDs.RemoveAt(mReceivedRewardIDs.Count - 1);
            mPlayerLeaveSeconds = absent;
        });
        mReceivedRewardIDs.Add(row.Id);
        DataMgr.Instance.SetString(
            PrefsKey.RECEIVED_RETURN_REWARD_IDS, CommonMethod.ListToString(mReceivedRewardIDs, Separator));
        RestartAbsence();
    }

    private static void StoreLeaveTime() =>
        DataMgr.Instance.SetString(PrefsKey.PLAYER_LEAVE_TIMESTAMP, $"{GameMgr.Instance.Ticks}");

    private void RestartAbsence()
    {
        StoreLeaveTime();
        mPlayerLeaveSeconds = 0;
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            GetPlayerLeaveTime();
        }
        else
        {
            StoreLeaveTime();
            NotifyReturnReward();
        }
    }
}
