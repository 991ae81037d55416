namespace Glyphfall.Game;

/// <summary>The visual themes ("sbujects"): which exist, which the player owns and which is in use.</summary>
public sealed partial class SbujectMgr : Singleton<SbujectMgr>
{
    public const string THEME_ICON_PATH = "UI/Theme/MapBg/";
    public const string THEME_BG_PATH = "UI/Theme/Bg/";
    public const string THEME_BG_EFFECT_PATH = "UI/Theme/BgEffect/";
    public const string PlayerHasTheme = "HasTheme";
    public const string playerCurrentuseTheme = "currentUseTheme";

    /// <summary>Where earlier versions kept the owned themes, as the keys of a JSON object.</summary>
    public const string PlayerHasTheme1 = "PlayerHasTheme";

    private const int DefaultTheme = 1;
    private const int LevelTheme = 0;
    private const int DailyTheme = 1;

    private Dictionary<int, ThemeConfig> themeConfigArr = [];
    private List<ThemeConfig> themeConfigSortedList = [];

    /// <summary>The owned ids, in the order they were obtained.</summary>
    public List<int> HasTheme { get; private set; } = [];

    public void Init()
    {
        themeConfigArr = DataMgr.Instance.ConfigSQLite3Operate.SelectDictT<ThemeConfig>() ?? [];
        themeConfigSortedList = GetSortedConfigList();
        InitMaterials();
        MigrateOwnedThemes();
        HasTheme = ReadOwnedThemes();
        if (HasTheme.Count == 0)
        {
            UnlockTheme(DefaultTheme);
        }

        TryUnlockTheme();
        UpdateThemeConfig(CurrentUseThemeID());
    }

    /// <summary>The selected theme, which a preview does not change.</summary>
    public int CurrentUseThemeID() => UPlayerPrefs.GetInt(playerCurrentuseTheme, DefaultTheme);

    /// <summary>Selects a theme, owned or not: stores it and applies it.</summary>
    public void SetCurrentUseTheme(int themeId, bool switchByUser)
    {
        int oldId = CurrentUseThemeID();
        MemoryUndo.Remember(OwedStore.Preferences, () => UpdateTheme(oldId));
        UPlayerPrefs.SetInt(playerCurrentuseTheme, themeId);
        UpdateTheme(themeId);
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.USE_THEME, new()
        {
            [LogEventParameter.VERSION] = GameTools.Version,
            [LogEventParameter.NORMAL_LEVEL] = DataMgr.Player.CurrentLevel,
            [LogEventParameter.THEME_ID_NEW] = themeId,
            [LogEventParameter.THEME_ID_OLD] = oldId,
            [LogEventParameter.CHANGE_TYPE] = switchByUser ? "change" : "auto",
        });
    }

    /// <summary>Gives the player a theme and selects it, unless it is owned already.</summary>
    public void UnlockTheme(int themeId)
    {
        if (HasTheme.Contains(themeId))
        {
            return;
        }

        HasTheme.Add(themeId);
        MemoryUndo.Remember(OwedStore.Preferences, () => HasTheme.Remove(themeId));
        SetCurrentUseTheme(themeId, switchByUser: false);
        UPlayerPrefs.SetString(PlayerHasTheme, Json.Write(HasTheme));
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.GET_THEME, new()
        {
            [LogEventParameter.VERSION] = GameTools.Version,
            [LogEventParameter.THEME_ID] = themeId,
        });
        EventDispatcher.TriggerEvent(EventKey.E_UnlockTheme, themeId);
    }

    /// <summary>Unlocks the theme of every level that the player has passed.</summary>
    public void TryUnlockTheme()
    {
        int lastWon = DataMgr.Player.CurrentLevel - (CommonMethod.AllLevelFinish ? 0 : 1);
        foreach (ThemeConfig theme in themeConfigArr.Values)
        {
            if (theme.ThemeType == LevelTheme && theme.UnlockLevel <= lastWon)
            {
                UnlockTheme(theme.Id);
            }
        }
    }

    /// <summary>Reads the owned themes again and selects the newest.</summary>
    public void ResetTheme()
    {
        if (ReadOwnedThemes() is [.., int newest] owned)
        {
            HasTheme = owned;
            SetCurrentUseTheme(newest, switchByUser: false);
        }
        else
        {
            UnlockTheme(DefaultTheme);
        }
    }

    /// <summary>Deliberately without effect: themes are only ever earned.</summary>
    public void UnlockAllTheme()
    {
    }

    public int UnlockThemeCount() => HasTheme.Count;

    public ThemeConfig? GetThemeConfigByID(int id) => themeConfigArr.GetValueOrDefault(id);

    public bool IsThemeID(int id) => themeConfigArr.ContainsKey(id);

    public List<int> GetNormalLevelThemeIDs() => OfType(themeConfigArr.Keys, LevelTheme);

    public List<int> GetOwnedDailyThemeIDs() => OfType(HasTheme, DailyTheme);

    public List<int> GetOwnedNormalLevelThemeIDs() => OfType(HasTheme, LevelTheme);

    public Sprite? GetThemeIcon(string iconName) => ResMgr.Instance.Load<Sprite>(THEME_ICON_PATH + iconName);

    public Node? GetThemeBG(int themeId) => InstantiateLayer(THEME_BG_PATH, themeId);

    public Node? GetThemeBGEffect(int themeId) => InstantiateLayer(THEME_BG_EFFECT_PATH, themeId);

    // A damaged list counts as empty, and the level themes are then earned again from the player's progress.
    private static List<int> ReadOwnedThemes() =>
        Json.ReadOrNull<List<int>>(UPlayerPrefs.GetString(PlayerHasTheme)) ?? [];

    private static void MigrateOwnedThemes()
    {
        if (Json.ReadOrNull<OrderedDictionary<int, object>>(UPlayerPrefs.GetString(PlayerHasTheme1)) is { } legacy)
        {
            UPlayerPrefs.SetString(PlayerHasTheme, Json.Write(legacy.Keys.ToList()));
            UPlayerPrefs.SetString(PlayerHasTheme1, "");
        }
    }

    private List<ThemeConfig> GetSortedConfigList() => [.. themeConfigArr.Values.OrderBy(theme => theme.UnlockLevel)];

    private List<int> OfType(IEnumerable<int> ids, int themeType) =>
        [.. ids.Where(id => GetThemeConfigByID(id)?.ThemeType == themeType).Order()];

    private ThemeConfig ConfigOrDefault(int themeId) => GetThemeConfigByID(themeId) ?? themeConfigArr[DefaultTheme];

    private Node? InstantiateLayer(string folder, int themeId) =>
        ResMgr.Instance.Instantiate(folder + ConfigOrDefault(themeId).BgName, null, true);
}
