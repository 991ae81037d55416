namespace Glyphfall.Game;

// Stored numbers that play could never have produced give way to the nearest sound ones.
public sealed partial class DataMgr
{
    private void Repair(PlayerData saved, IEnumerable<PropLocalData> props)
    {
        // Without the first level it is the level list that cannot be read, and the record may well be right.
        if (!IsLevel(saved.CurrentLevel) && IsLevel(ConfigData.NORAML_GAME_START_ID))
        {
            saved.CurrentLevel = FurthestLevelStarted();
        }

        saved.ExtraRewardId = Math.Max(1, saved.ExtraRewardId);
        saved.ExtraWordCount = Math.Max(0, saved.ExtraWordCount);
        saved.BoxKeyCount = Math.Max(0, saved.BoxKeyCount);
        foreach (PropLocalData prop in props)
        {
            prop.SetCount(Math.Max(0, prop.Count));
        }
    }

    private bool IsLevel(int id) => LevelCfgSQL.ValueExists<LevelConfig>(id, 0);

    private int FurthestLevelStarted() => (LocalSQLite3Operate.SelectArrayT<LevelLocalData>() ?? [])
        .Select(row => row.Level)
        .OrderDescending()
        .FirstOrDefault(IsLevel, ConfigData.NORAML_GAME_START_ID);
}
