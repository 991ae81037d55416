using static Glyphfall.Game.ConstantData;

namespace Glyphfall.Game;

/// <summary>Questions and actions that many pages share. This file has those about levels and props.</summary>
public static partial class CommonMethod
{
    private const int CoinPileCount = 6;

    public static bool AllLevelFinish => DataMgr.Player.AllLevelFinish;

    /// <summary>Whether the level in play is the frontier, and so still pays rewards.</summary>
    public static bool IsPlayNewLevel => DataMgr.Player.IsPlayNewLevel;

    public static bool HaveRemoveAdsProp => DataMgr.Player.GetPropCount(ConfigData.REMOVE_AD_ID) > 0;

    /// <summary>Whether a tutorial is the current page. The spyglass's does not count.</summary>
    public static bool IsGuiding => PanelManager.Instance.GetCurrentUIName()
        is UiName.UI_GUIDE_SWIPE_S or UiName.UI_GUIDE_HINT_S or UiName.UI_GUIDE_SHUFFLE_S
        or UiName.UI_GUIDE_THEME_S or UiName.UI_GUIDE_SHOP_S or UiName.UI_GUIDE_EXTRA_WORD_S;

    /// <summary>The number that the player sees for a level id; 1 for an unknown id.</summary>
    public static int GetLevelNumberByID(int id)
    {
        if (DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(id) is { } level)
        {
            return level.LevelId;
        }

        Log.Error($"DataManager.Instance..LevelCfgSQL.SelectTbyId<LevelConfig> return null, ID: {id}");
        return 1;
    }

    /// <summary>Runs an action after scaled seconds, unless its owner is destroyed first.</summary>
    public static void DoAfterTime(float delay, Action action, Component? owner = null)
    {
        if (delay <= 0)
        {
            action();
        }
        else
        {
            new TimerTrigger(delay, action, owner).Run();
        }
    }

    /// <summary>Makes an object from an uncached template, and returns one of its components.</summary>
    public static T? CreatePrefab<T>(string path, Node? parent) where T : Component
    {
        Node? node = ResMgr.Instance.Instantiate(path, parent);
        T? component = node?.TryGet<T>();
        if (component is null)
        {
            Log.Error(node is null
                ? $"Load Prefab Fail! Path : {path}"
                : $"Prefab Missing Component : {typeof(T).Name}");
        }

        return component;
    }

    /// <summary>The number of the frontier level.</summary>
    public static int GetLatestLevelNumber() => GetLevelNumberByID(DataMgr.Player.CurrentLevel);

    /// <summary>The number of the level being played.</summary>
    public static int GetCurrentLevelNumber() => GetLevelNumberByID(DataMgr.Player.PlayLevel);

    public static bool IsPropUnlocked(int propId) => propId switch
    {
        ConfigData.HINT_ID1 => HasReached(ConstantID.E_Spyglass_Level),
        ConfigData.SHUFFLE_ID => HasReached(ConstantID.E_Shuffle_Level),
        ConfigData.HINT_ID2 => HasReached(ConstantID.E_Hint_Level),
        _ => true,
    };

    /// <summary>Splits coins into five equal piles and a sixth with the rest.</summary>
    public static int[] GetSixPartInts(int coins)
    {
        int pile = coins / CoinPileCount;
        return [.. Enumerable.Repeat(pile, CoinPileCount - 1), coins - (pile * (CoinPileCount - 1))];
    }

    /// <summary>An amount in whole cents; exactly half a cent rounds down.</summary>
    public static int GetCentCout(float amount)
    {
        float cents = amount * 100;
        return (int)cents + (cents - (int)cents > 0.5f ? 1 : 0);
    }

    private static bool HasReached(ConstantID level) =>
        DataMgr.Player.CurrentLevel >= DataMgr.Instance.GetConstantData[level];
}
