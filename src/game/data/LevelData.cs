namespace Glyphfall.Game;

/// <summary>What the board and the level screen need of the level being played.</summary>
public sealed class LevelData
{
    public const string LOCAL_RESOURCE_PATH = "LevelMapData_English/";

    public LevelData(int levelId)
    {
        LevelCfgId = levelId;
        LevelConfig row = LevelMapData.SelectLevelConfig(levelId);
        LevelMapData? authored = LoadLocalLevelMap(row.LevelId);
        HasLayout = authored is not null;
        if (!HasLayout)
        {
            Log.Error($"Level {row.LevelId} cannot be played: it has no layout at {LOCAL_RESOURCE_PATH}{row.LevelId}.");
        }

        LevelMapData layout = authored ?? DataAsset.Create<LevelMapData>();
        layout.LevelCfg = row;
        MapData = layout.Clone();
        ChapterCfg = DataMgr.Instance.SelectConfigById<ChapterConfig>(row.ChapterId);
        UpdateLevel();
    }

    public int LevelCfgId { get; }

    /// <summary>Without its layout asset a level has no grid, and is neither played nor saved.</summary>
    public bool HasLayout { get; }

    /// <summary>A working copy: play never changes the layout asset.</summary>
    public LevelMapData MapData { get; }

    public ChapterConfig? ChapterCfg { get; }

    /// <summary>The level's saved row; a level without a layout has none.</summary>
    public LevelLocalData LocalData { get; private set; } = null!;
    public LevelConfig LevelCfg => MapData.LevelCfg;
    public string Theme => MapData.Theme;

    private static SQLite3Operate Saves => DataMgr.Instance.LocalSQLite3Operate;

    /// <summary>The authored layout; null when the package has none for that level.</summary>
    public static LevelMapData? LoadLocalLevelMap(int levelNumber) =>
        ResMgr.Instance.LoadOnce<LevelMapData>($"{LOCAL_RESOURCE_PATH}{levelNumber}");

    /// <summary>Gives a replay a new grid, and finds or makes the level's saved row.</summary>
    public void UpdateLevel()
    {
        if (!HasLayout)
        {
            return;
        }

        if (!CommonMethod.IsPlayNewLevel)
        {
            UpdateLevel(shuffleTimes: 0);
        }

        if (Saves.ValueExists<LevelLocalData>(LevelCfgId, 0)
            && Saves.SelectTbyId<LevelLocalData>(LevelCfgId) is { } saved)
        {
            LocalData = saved;
        }
        else
        {
            Saves.InsertT(LocalData = new LevelLocalData(LevelCfgId, "", 0));
        }
    }

    public void UpdateLevel(int shuffleTimes) => MapTools.CreateMap(MapData, shuffleTimes);

    public void FoundExtraWord(string word) => Saves.Exec(
        "UPDATE LevelLocalData SET ExtraWord = ? WHERE Level = ?", LocalData.AddExtraWord(word), LevelCfgId);

    /// <summary>Writes a short form of the board to the key-value table: nothing once no answer remains.</summary>
    public void FoundAnswerWord(List<string> answers, Cell?[,] cells) => DataMgr.Instance.SetString(
        PrefsKey.WORD_LOCAL_LEVEL_DATA,
        answers.Count == 0 ? "" : Json.Write(new { Answer = answers, Map = EncodeTiles(cells) }));

    /// <summary>One number for each tile of the lowest rows, column by column, each up to its first gap.</summary>
    private static IEnumerable<int> EncodeTiles(Cell?[,] cells)
    {
        const int StoredRows = 10;
        const int ColumnUnit = 100_000;
        const int RowUnit = 1000;
        const int LetterUnit = 10;
        for (int column = 0; column < ConfigData.MAX_COLUMN_CELL_COUNT_I; column++)
        {
            for (int row = 0; row < StoredRows && cells[column, row] is { } cell; row++)
            {
                yield return (column * ColumnUnit) + (row * RowUnit) + (cell.Character * LetterUnit);
            }
        }
    }
}
