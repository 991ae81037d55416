namespace Glyphfall.Game;

/// <summary>Owns the four databases and the player's record. None is usable before <see cref="Init"/>.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>, IDisposable
{
    public const string ConfigFile = "Static.db";
    public const string PlayerFile = "Dynamic.db";
    public const string LexiconFile = "Lexicon.db";
    public const string LevelFile = "LevelConfig.db";

    private readonly ConfigPool configPool = new(capacity: 100);
    private PlayerData player = null!;
    private int realScreenWidth;
    private int realScreenHeight;
    private float interPlayedTime;

    public static PlayerData Player => Instance.player;

    /// <summary>The reference screen's width, scaled to the device's.</summary>
    public static int RealScreenWidth => Instance.realScreenWidth;

    public static int RealScreenHeight => Instance.realScreenHeight;

    /// <summary>The real seconds since launch at which the last interstitial started.</summary>
    public static float InterPlayedTime
    {
        get => Instance.interPlayedTime;
        set => Instance.interPlayedTime = value;
    }

    /// <summary>The configuration tables.</summary>
    public SQLite3Operate ConfigSQLite3Operate { get; private set; } = null!;

    /// <summary>The player's tables.</summary>
    public SQLite3Operate LocalSQLite3Operate { get; private set; } = null!;

    public SQLite3Operate LexiconSQLite3Operate { get; private set; } = null!;

    public SQLite3Operate LevelCfgSQL { get; private set; } = null!;

    public ConstantData GetConstantData { get; private set; } = null!;

    public Dictionary<int, BadgeConfig> BadgeConfigs { get; private set; } = [];

    public bool IsFreeUser { get; set; }

    // What attribution knows about the install, named as in its conversion data.
    public string gamer_id { get; set; } = "";

    public string campaign_id { get; set; } = "";

    public string media_source { get; set; } = "";

    public string install_time { get; set; } = "";

    public void Init()
    {
        float scale = (float)Screen.Width / ConfigData.ORIGINAL_SCREEN_WIDTH_I;
        realScreenHeight = (int)(scale * ConfigData.ORIGINAL_SCREEN_HEIGHT_I);
        realScreenWidth = (int)(scale * ConfigData.ORIGINAL_SCREEN_WIDTH_I);

        ConfigSQLite3Operate = SQLite3Factory.OpenToRead(ConfigFile, needCheck: true);
        LocalSQLite3Operate = SQLite3Factory.OpenToWrite(PlayerFile);
        LexiconSQLite3Operate = SQLite3Factory.OpenToRead(LexiconFile, needCheck: false);
        LevelCfgSQL = SQLite3Factory.OpenToRead(LevelFile, needCheck: false);

        LocalSQLite3Operate.Transact(LocalSQLite3Operate.TableExists<PlayerData>() ? LoadPlayer : CreatePlayer);

        BadgeConfigs = ConfigSQLite3Operate.SelectDictT<BadgeConfig>() ?? [];
        GetConstantData = new ConstantData();
        interPlayedTime = Time.RealSeconds;
    }

    /// <summary>Closes the player and configuration databases. Words and levels stay readable.</summary>
    public void CloseDb()
    {
        if (LocalSQLite3Operate != null)
        {
            LocalSQLite3Operate.CloseDb();
            ConfigSQLite3Operate.CloseDb();
        }
    }

    /// <summary>Lets go of every file when the application ends.</summary>
    public void Dispose()
    {
        CloseDb();
        LexiconSQLite3Operate?.CloseDb();
        LevelCfgSQL?.CloseDb();
    }

    public T[]? SelectConfigArrayT<T>(
        string[] columns, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new() => ConfigSQLite3Operate.SelectArrayT<T>(columns, operators, values, connectors);

    public T? SelectConfigById<T>(string id) where T : SyncBase, new() => ConfigSQLite3Operate.SelectTbyId<T>(id);

    public T? SelectConfigById<T>(int id, bool pooled = true) where T : SyncBase, new()
    {
        if (pooled && configPool.SelectConfigById<T>(id) is { } cached)
        {
            return cached;
        }

        T? row = ConfigSQLite3Operate.SelectTbyId<T>(id);
        if (pooled)
        {
            configPool.InsertConfig(id, row);
        }

        return row;
    }

    public void ClearPool() => configPool.ClearPool();

    public BadgeConfig? GetMedalInfo(int id) => BadgeConfigs.GetValueOrDefault(id);

    /// <summary>The text of a <see cref="ThemeTextColorConfig"/> row; empty when there is no such row.</summary>
    public string SelectDescribeById(int id) =>
        SelectConfigById<ThemeTextColorConfig>(id, pooled: false) is { } row
            ? LocalLanguage.Instance[row.Describeid]
            : "";
}
