namespace Glyphfall.Game;

/// <summary>Game-wide constants. Those that a designer tunes are in <see cref="ConstantData"/>.</summary>
public static partial class ConfigData
{
    public const int GOLD_ID = 10010;

    /// <summary>The spyglass.</summary>
    public const int HINT_ID1 = 10002;
    public const int SHUFFLE_ID = 10003;

    /// <summary>The letter hint.</summary>
    public const int HINT_ID2 = 10011;
    public const int REMOVE_AD_ID = 10024;

    public const int NORAML_GAME_START_ID = 40000;
    public const int DAILY_GAME_START_ID = 100001;
    public const int LEVEL_COUNT_PER_CHAPTER = 10;
    public const int CHAPTER_COUNT_PER_GROUP = 5;

    // The heights of an unfolded and a folded group on the map.
    public const int CHAPTER_MAX_H = 1410;
    public const int CHAPTER_MIN_H = 160;

    public const int ORIGINAL_SCREEN_WIDTH_I = 1080;
    public const int ORIGINAL_SCREEN_HEIGHT_I = 1920;
    public const float ORIGINAL_SCENE_WIDTH_I_Old = 720f;
    public const float ORIGINAL_SCENE_HEIGHT_I_Old = 1280f;
    public const int ORIGINAL_CELL_WIDTH_I = 98;
    public const int ORIGINAL_CELL_HEIGHT_I = 92;
    public const int MAX_ROW_CELL_COUNT_I = 13;
    public const int MAX_COLUMN_CELL_COUNT_I = 10;

    public const string TIME_TYPE_S = "yyyy-MM-dd HH:mm:ss";
    public const string TIME_TYPE_DAY_S = "yyyy-MM-dd";
    public const string CashKey = "CashKey";
    public const string CashLevelKey = "CashLevel";
    public const string CONNECTION_FAILED = "connection is not available at the moment.";
    public const string FB_LOGIN_FAILED = "Please connect to the internet and try again.";

    /// <summary>The minutes in the background after which returning counts as a new visit.</summary>
    public const int OFF_LINE_TIME = 5;

    /// <summary>The coins for a rewarded video.</summary>
    public const int VideoShopGoldCount = 50;

    /// <summary>The seconds in the background after which returning asks for an interstitial.</summary>
    public const int InterPauseCD = 180;

    // The seconds between interstitials: the first between the two level numbers below, the second from the later on.
    public const int InterLevelCD355 = 300;
    public const int InterLevelCD150 = 150;
    public const int InterLevel21Update = 21;
    public const int InterLevel80Update = 80;

    public const string DictionaryDeSuffix = "?action=render";

    public static bool CashEnable => true;

    public static float MaxCash => CashEnable ? 150f : 0f;

    public static string GAME_NAME => App.Current.Host.Info.Name;

    // Each address is empty when the deployment names no host for it.
    public static string ConfigURL => Settings.ConfigUrl;

    public static string DictionaryURL => Deployment.Address(Settings.DictionaryHost, "/api/dictionary/searchvs");

    public static string DictionaryURLDe => Deployment.Address(Settings.GermanDictionaryHost, "/wiki/");

    public static string GoogleStoreURL =>
        Deployment.Address(Settings.StoreHost, $"/store/apps/details?id={App.Current.Host.Info.Identifier}");

    public static int AdNetworkGameID => Settings.AdNetworkGameId;

    /// <summary>The format of the ad-revenue postback's address.</summary>
    public static string AdNetworkPurchaseEvt => Deployment.Address(
        Settings.AdNetworkHost,
        "/v1/events?aid={0}&tracking_enabled=1&campaign_id={1}&game_id={2}&platform=android&event=ad_revenue"
        + "&value={3}&currency={4}&gamer_id={5}&bundle_id={6}&store_id={6}&install_ts={7}&ts={8}");

    private static Deployment Settings => App.Service<Deployment>();
}
