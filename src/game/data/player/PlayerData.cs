namespace Glyphfall.Game;

/// <summary>
/// The player's saved record. Each operation is on disk, whole, when it returns; assigning a property saves nothing.
/// </summary>
/// <param name="CurrentLevel">The id of the frontier: the furthest level unlocked.</param>
/// <param name="ExtraRewardId">The bonus-word reward tier in progress.</param>
/// <param name="ExtraWordCount">The bonus words ever found on frontier levels.</param>
/// <param name="ExtraWord">The bonus words found so far on the frontier level.</param>
/// <param name="BoxKeyCount">The keys collected toward the level key box.</param>
[Row]
public sealed partial class PlayerData(
    int Id,
    int CurrentLevel,
    int ExtraRewardId,
    int ExtraWordCount,
    string ExtraWord,
    string DailyExtraWords,
    int BoxKeyCount)
{
    private readonly RecordData levelStartRecordData = new();

    /// <summary>The id of the level being played.</summary>
    public int PlayLevel { get; set; }

    public bool AllLevelFinish { get; private set; }

    public DataMgr DataMgr { get; private set; } = null!;

    /// <summary>Whether the level in play is the frontier. Any other play is a replay.</summary>
    public bool IsPlayNewLevel => !AllLevelFinish && PlayLevel == CurrentLevel;

    /// <summary>Completes a record that was read from the database.</summary>
    public void InitPlayerData(
        DataMgr dataMgr, Dictionary<int, PropLocalData> props, Dictionary<int, DiscountLocalData> discounts)
    {
        DataMgr = dataMgr;
        PlayLevel = CurrentLevel;
        propDataDict = props;
        dynamicDataDict = discounts;
        SetAllLevelFinishValue();
    }

    /// <summary>Sets up a new player.</summary>
    public void InitPlayerData(
        DataMgr dataMgr,
        int level,
        int extraRewardId,
        int extraWordCount,
        Dictionary<int, PropLocalData> props,
        Dictionary<int, DiscountLocalData> discounts)
    {
        CurrentLevel = level;
        ExtraRewardId = extraRewardId;
        ExtraWordCount = extraWordCount;
        InitPlayerData(dataMgr, props, discounts);
    }

    /// <summary>Sets a column, tells its listeners and saves the row.</summary>
    public override void OnSyncOne(int index, object? value)
    {
        base.OnSyncOne(index, value);
        DataMgr.UpdatePlayerData();
    }

    public void OnSyncOne(PlayerDataEnum column, object value) => OnSyncOne((int)column, value);

    public void ChangeBoxKeyCount(int count) => OnSyncOne(PlayerDataEnum.BoxKeyCount, count);

    public override string ToString() =>
        $"CurLevel = {CurrentLevel}, Extra word = {ExtraWordCount}, Select level = {PlayLevel}";

    // Through the one way to save together, so that a write that fails takes memory back with the record.
    private static void SaveTogether(Action changes) => OwedStore.Player.Together(changes);
}
