namespace Glyphfall.Game;

/// <summary>The day's key box: its keys and opened chests, which survive a restart, and when it is offered.</summary>
public sealed class DailyBoxRewardManager : Singleton<DailyBoxRewardManager>
{
    public const string KeyCountKey = "DailyBoxKeyCountKey";
    public const string RewardsKey = "DailyBoxRewardProKey";
    public const string ShowedTimesKey = "DailyBoxShowedTimesKey";
    public const int UserMaxPopCount = 3;
    public const int NewUserMaxPopCount = 1;
    public const int UserMaxPopCD = 180;
    public const int FreeKeyCount = BoxDraw.FreeKeyCount;

    private const int PopPriority = 20;
    private const int AllOpenText = 50006;

    /// <summary>Far more than any chest holds.</summary>
    private const float ImplausibleCount = 1000;

    private Dictionary<int, RewardData> openRewards = [];
    private int keyCount;
    private int showedTimes;
    private int showMaxTimes;
    private float lastShowTime = -UserMaxPopCD;

    public int KeyCount
    {
        get => keyCount;
        set
        {
            int old = keyCount;
            MemoryUndo.Remember(OwedStore.Preferences, () => keyCount = old);
            UPlayerPrefs.SetInt(KeyCountKey, keyCount = Math.Clamp(value, 0, FreeKeyCount));
        }
    }

    public bool AllOpen => openRewards.Count >= BoxDraw.ChestCount;

    /// <summary>A box gives way to the next number once a video's key has opened a chest.</summary>
    private bool IsUsed => openRewards.Count > FreeKeyCount;

    public void InitBoxReward()
    {
        ReadRewardData();
        keyCount = Math.Clamp(UPlayerPrefs.GetInt(KeyCountKey), 0, FreeKeyCount);
        DailyBoxRewardAlgorithm.SetBoxId(openRewards.Count, IsUsed);
        showedTimes = Math.Max(0, UPlayerPrefs.GetInt(ShowedTimesKey));
        bool isFirstDay = DataMgr.Instance.GetInt(PrefsKey.Continue_Login_Times, 1) == 1;
        showMaxTimes = isFirstDay ? NewUserMaxPopCount : UserMaxPopCount;
    }

    /// <summary>A chest whose record makes no sense is closed again.</summary>
    public void ReadRewardData() =>
        openRewards = UPlayerPrefs.GetObject<Dictionary<int, RewardData>>(RewardsKey)?.Where(IsSound).ToDictionary()
            ?? [];

    public void SaveRewardData() => UPlayerPrefs.SetObject(RewardsKey, openRewards);

    /// <summary>Renews the box: every chest closed, the free keys back, and no offer made yet.</summary>
    public void RefreshDailyBox()
    {
        ResetKeyCount();
        DailyBoxRewardAlgorithm.SetBoxId(0, IsUsed);
        Dictionary<int, RewardData> old = openRewards;
        MemoryUndo.Remember(OwedStore.Preferences, () => openRewards = old);
        openRewards = [];
        SaveRewardData();
        UPlayerPrefs.SetInt(ShowedTimesKey, showedTimes = 0);
    }

    /// <summary>Queues the page, unless it was offered too often or too lately, or nothing can be opened.</summary>
    public void PopBoxRewardPanel()
    {
        if (showedTimes >= showMaxTimes || Time.RealSeconds - lastShowTime < UserMaxPopCD || AllOpen || !CanOpenBox())
        {
            return;
        }

        lastShowTime = Time.RealSeconds;
        UPlayerPrefs.SetInt(ShowedTimesKey, ++showedTimes);
        PanelManager.Instance.AddOpenTask(UiName.UI_DailyBoxReward, priority: PopPriority);
    }

    public void OpenBoxRewardPanel()
    {
        if (AllOpen)
        {
            PanelManager.Instance.ShowToast(AllOpenText);
        }
        else
        {
            PanelManager.Instance.OpenUI(UiName.UI_DailyBoxReward);
        }
    }

    public bool CanOpenBox() => keyCount > 0;

    public void ClickBox(int index, RewardData reward)
    {
        if (openRewards.TryAdd(index, reward))
        {
            MemoryUndo.Remember(OwedStore.Preferences, () => openRewards.Remove(index));
            SaveRewardData();
        }
    }

    public void ResetKeyCount() => KeyCount = FreeKeyCount;

    /// <summary>What each opened chest gave, by its place in the box.</summary>
    public IReadOnlyDictionary<int, RewardData> OpenedBoxData() => openRewards;

    private static bool IsSound(KeyValuePair<int, RewardData> chest) =>
        chest is { Key: >= 0 and < BoxDraw.ChestCount, Value.count: > 0 and < ImplausibleCount }
        && Enum.IsDefined(chest.Value.type);
}
