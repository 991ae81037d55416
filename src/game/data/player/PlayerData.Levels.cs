namespace Glyphfall.Game;

// Progress through the levels.
public sealed partial class PlayerData
{
    private LevelData? currentLevelData;

    public LevelData? GetCurrentLevel() => currentLevelData;

    /// <summary>An unfinished frontier level keeps its data when started again; any other is built anew.</summary>
    public LevelData GetLevelDataByLevelId(int levelId)
    {
        if (currentLevelData?.LevelCfgId != levelId || !IsPlayNewLevel || currentLevelData.MapData.Answers is [])
        {
            return currentLevelData = new LevelData(levelId);
        }

        currentLevelData.UpdateLevel();
        return currentLevelData;
    }

    /// <summary>Reads the all-finished flag. When levels were added since it was set, the player moves on.</summary>
    public void SetAllLevelFinishValue()
    {
        AllLevelFinish = DataMgr.GetBool(PrefsKey.FINISH_ALL_LEVELS, false);
        if (AllLevelFinish)
        {
            CheckNewLevel();
        }
    }

    /// <summary>Takes the snapshot once the tiles are in. A replay's words were forgotten when it was started.</summary>
    public void CurrentLevelBegin() => levelStartRecordData.Init();

    public void CurrentLevelFinished() => SaveTogether(() =>
    {
        ClearExtraWord();
        CheckNewLevel();
    });

    /// <summary>Moves on after a win, taking the frontier along when that was the level won.</summary>
    public void CheckNewLevel()
    {
        if (DataMgr.LevelCfgSQL.SelectTbyId<LevelConfig>(PlayLevel + 1) == null)
        {
            SaveAllLevelFinish(true);
            return;
        }

        int played = PlayLevel++;
        MemoryUndo.Remember(OwedStore.Player, () => PlayLevel = played);
        if (PlayLevel > CurrentLevel)
        {
            SaveTogether(() =>
            {
                SaveAllLevelFinish(false);
                OnSyncOne(PlayerDataEnum.CurrentLevel, PlayLevel);
            });
            EventDispatcher.TriggerEvent(EventKey.E_ReachNewLevel);
        }
    }

    /// <summary>Makes a level the frontier, even an earlier one. A small value counts from the first id.</summary>
    public void SkipLevel(int level)
    {
        PlayLevel = level < ConfigData.NORAML_GAME_START_ID ? level + ConfigData.NORAML_GAME_START_ID : level;
        OnSyncOne(PlayerDataEnum.CurrentLevel, PlayLevel);
        EventDispatcher.TriggerEvent(EventKey.E_ReachNewLevel);
        SbujectMgr.Instance.TryUnlockTheme();
        Log.Error($"跳关:{PlayLevel}");
    }

    /// <summary>Moves the frontier in memory only.</summary>
    public void ChangeLev(int level) => CurrentLevel = level;

    private void SaveAllLevelFinish(bool finished)
    {
        if (AllLevelFinish != finished)
        {
            MemoryUndo.Remember(OwedStore.Player, () => AllLevelFinish = !finished);
            AllLevelFinish = finished;
            DataMgr.SetBool(PrefsKey.FINISH_ALL_LEVELS, finished);
        }
    }
}
