/*
 * Builds or restores the player's record when Init opens the databases, and later saves parts of
 * it. Init runs CreatePlayer when there is no PlayerData table and LoadPlayer otherwise, in either
 * case inside one transaction. LoadPlayer adds missing tables and falls back to RecreatePlayer
 * when the table has lost its row. A new table therefore has to be made on both paths, directly or
 * through CheckUpdateUser, which both call.
 */
namespace Glyphfall.Game;

// Creating, loading and saving the player's tables.
public sealed partial class DataMgr
{
    private const int StartingCoins = 200;

    public void UpdatePlayerData() => LocalSQLite3Operate.UpdateT(player);

    public void UpdatePropData(Dictionary<int, PropLocalData> props) => SaveAll(props.Values);

    public void UpdateDynamicData(Dictionary<int, DiscountLocalData> discounts) => SaveAll(discounts.Values);

    public void UpdateUserPayData(Dictionary<string, PlayerPayData> payments) => SaveAll(payments.Values);

    public void UpdateRewardGold(int levelId, int gold) => LocalSQLite3Operate.Update(
        nameof(LevelLocalData), nameof(LevelLocalData.RewardGold), gold, nameof(LevelLocalData.Level), levelId);

    /// <summary>Brings a record from before the key box up to date.</summary>
    public void AlterAddColumn() => LocalSQLite3Operate.AlterAddColumn(
        nameof(PlayerData), nameof(PlayerData.BoxKeyCount), SQLite3DataType.Integer, SQLite3Constraint.Default);

    /// <summary>
    /// Makes only the tables that are absent, so it can run again on a complete record without
    /// touching its rows.
    /// </summary>
    public void CheckUpdateUser()
    {
        CreateIfMissing<PlayerPayData>();
        CreateIfMissing<PlayerLoginData>();
    }

    /// <summary>
    /// Replaces the device's time, which InsertFirstRunKeys stored, with the server's.
    /// </summary>
    public void OnGetServerTimeSuccess() =>
        SetString(PrefsKey.INSTALL_APK_TIME_S, TimeUtility.ToStoredTime(GameMgr.Instance.ServerTime));

    private void CreatePlayer()
    {
        SQLite3Operate local = LocalSQLite3Operate;
        local.CreateTable<PlayerPrefsData>();
        var coins = new PropLocalData(ConfigData.GOLD_ID, StartingCoins);
        StartNewPlayer(new() { [coins.Id] = coins }, []);
        CheckUpdateUser();
        local.CreateTable<PlayerData>();
        // StartNewPlayer has to run before this, since it assigns the player that is inserted
        // here.
        local.InsertT(player);
        local.CreateTable<PropLocalData>();
        local.InsertT(coins);
        InsertFirstRunKeys();
        // Only creation registers this; LoadPlayer does not, so a loaded record keeps the install
        // time it has.
        EventDispatcher.AddEventListener(EventKey.E_GetServerTimeSuccess, OnGetServerTimeSuccess);
        local.CreateTable<LevelLocalData>();
        local.CreateTable<DiscountLocalData>();
    }

    /// <summary>Loads the record, making whatever is missing of it and keeping all that is there.</summary>
    private void LoadPlayer()
    {
        SQLite3Operate local = LocalSQLite3Operate;
        // Comes before the player's row is read, because an older table lacks the BoxKeyCount
        // column.
        AlterAddColumn();
        // True only when the table was made just now, so existing settings are not inserted a
        // second time.
        if (CreateIfMissing<PlayerPrefsData>())
        {
            InsertFirstRunKeys();
        }

        CreateIfMissing<PropLocalData>();
        CreateIfMissing<LevelLocalData>();
        CreateIfMissing<DiscountLocalData>();
        var props = local.SelectDictT<PropLocalData>() ?? [];
        var discounts = local.SelectDictT<DiscountLocalData>() ?? [];
        // The player's single row has id 0. Props and discounts are read beforehand because both
        // branches need them.
        if (local.SelectTbyId<PlayerData>(0) is { } saved)
        {
            // Repair goes first so that InitPlayerData starts from the corrected level and counts.
            Repair(saved, props.Values);
            player = saved;
            player.InitPlayerData(this, props, discounts);
        }
        else
        {
            RecreatePlayer(props, discounts);
        }

        CheckUpdateUser();
    }

    /// <summary>
    /// Replaces a lost player row while keeping the props and discounts that survived. Progress
    /// restarts at the first level.
    /// </summary>
    private void RecreatePlayer(Dictionary<int, PropLocalData> props, Dictionary<int, DiscountLocalData> discounts)
    {
        // The flag spoke of the lost row; left set, it would skip the first level.
        if (GetBool(PrefsKey.FINISH_ALL_LEVELS, false))
        {
            SetBool(PrefsKey.FINISH_ALL_LEVELS, false);
        }

        // Starting coins are given only when the coin row is missing too: a player with 35 coins
        // keeps 35, and one without the row gets 200.
        if (props.TryAdd(ConfigData.GOLD_ID, new PropLocalData(ConfigData.GOLD_ID, StartingCoins)))
        {
            UpdatePropData(props);
        }

        StartNewPlayer(props, discounts);
        LocalSQLite3Operate.InsertT(player);
    }

    /// <summary>
    /// Sets up the record in memory only; both callers insert the player's row themselves
    /// afterwards.
    /// </summary>
    private void StartNewPlayer(Dictionary<int, PropLocalData> props, Dictionary<int, DiscountLocalData> discounts)
    {
        player = new PlayerData();
        player.InitPlayerData(
            this, ConfigData.NORAML_GAME_START_ID, extraRewardId: 1, extraWordCount: 0, props, discounts);
    }

    /// <summary>
    /// Needs the key-value table to exist without these keys, as the rows are plainly inserted, not
    /// updated.
    /// </summary>
    private void InsertFirstRunKeys()
    {
        SQLite3Operate local = LocalSQLite3Operate;
        local.InsertT(new PlayerPrefsData(PrefsKey.GUIDE_LEVELS_ACTIVE_S).SetBool(true));
        // The values go in by position, as key, number and text, so they depend on the column
        // order of PlayerPrefsData.
        local.Insert($"INSERT INTO PlayerPrefsData VALUES('{PrefsKey.WORD_LOCAL_MAP_DATA}',0, '')");
        local.Insert($"INSERT INTO PlayerPrefsData VALUES('{PrefsKey.WORD_LOCAL_LEVEL_DATA}',0, '')");
        string now = TimeUtility.ToStoredTime(Time.LocalNow);
        local.InsertT(new PlayerPrefsData(PrefsKey.INSTALL_APK_TIME_S).SetString(now));
    }

    // Never overwrites: a failed existence test must not cost the player a table.
    private bool CreateIfMissing<T>() where T : SyncBase =>
        !LocalSQLite3Operate.TableExists<T>() && LocalSQLite3Operate.CreateTable<T>(overwrite: false);

    /// <summary>
    /// Groups the whole batch in one transaction and inserts rows that are not stored yet. Rows
    /// missing from the collection are not deleted.
    /// </summary>
    private void SaveAll<T>(IEnumerable<T> rows) where T : SyncBase => LocalSQLite3Operate.Transact(() =>
    {
        foreach (T row in rows)
        {
            LocalSQLite3Operate.UpdateOrInsert(row);
        }
    });
}
