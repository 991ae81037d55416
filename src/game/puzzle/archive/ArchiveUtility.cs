namespace Glyphfall.Game;

/// <summary>Keeps the frontier level's progress across launches, as one JSON document in the preferences.</summary>
public static partial class ArchiveUtility
{
    public static NormalArchiveCache SaveArchiveMapData(
        LevelMapData mapData,
        List<string> foundAnswers,
        List<Cell>? promptCells = null,
        List<Hint2FindWord>? oneLetterHints = null,
        Dictionary<int, int>? solveTimes = null,
        Dictionary<string, TopWordHintInfo>? letterHints = null,
        bool letterHintUsed = false) => SaveArchiveMapData(
            PrefsKey.NormalArchiveProgress,
            mapData, foundAnswers, promptCells, oneLetterHints, solveTimes, letterHints, letterHintUsed);

    public static NormalArchiveCache SaveArchiveMapData(
        string key,
        LevelMapData mapData,
        List<string> foundAnswers,
        List<Cell>? promptCells = null,
        List<Hint2FindWord>? oneLetterHints = null,
        Dictionary<int, int>? solveTimes = null,
        Dictionary<string, TopWordHintInfo>? letterHints = null,
        bool letterHintUsed = false)
    {
        var archive = new NormalArchiveCache
        {
            level = mapData.LevelID,
            SavedMapData = mapData.Map,
            findAnswer = foundAnswers,
            hintFindCells = promptCells?.ConvertAll(cell =>
                new HintFindCell { PosX = cell.PosX, PosY = cell.PosY, chapter = cell.Character.ToString() }),
            hint2FindWordsList = oneLetterHints,
            topWordHintInfoList = letterHints,
            IsHint3UsedInLevel = letterHintUsed ? 1 : 0,
            Words = mapData.Words,
            FindAnswerTimes = solveTimes,
            Answers = mapData.Answers,
            MapRatio = mapData.MapRatio,
        };
        UPlayerPrefs.SetString(key, Json.Write(archive));
        return archive;
    }

    public static NormalArchiveCache? GetArchiveMapData(LevelMapData mapData) =>
        GetArchiveMapData(PrefsKey.NormalArchiveProgress, mapData);

    /// <summary>The saved progress of this level. Anything else under the key gives way to a fresh start.</summary>
    public static NormalArchiveCache? GetArchiveMapData(string key, LevelMapData mapData)
    {
        if (Json.ReadOrNull<NormalArchiveCache>(UPlayerPrefs.GetString(key)) is { } archive && Fits(archive, mapData))
        {
            return archive;
        }

        SaveArchiveMapData(key, mapData, foundAnswers: []);
        DataMgr.Player.ClearExtraWord();
        return null;
    }

    /// <summary>Despite its name, true when the word list is unchanged, whatever its order.</summary>
    public static bool HasAnswerChange(List<string> stored, List<string> current) =>
        stored.Count == current.Count && stored.TrueForAll(current.Contains);

    public static void ClearNormalArchive() => UPlayerPrefs.DeleteKey(PrefsKey.NormalArchiveProgress);

    public static void ClearDailyArchive() => UPlayerPrefs.DeleteKey(PrefsKey.DailyArchiveProgress);

    private static bool Fits(NormalArchiveCache archive, LevelMapData mapData) =>
        archive is { Words: { } words, SavedMapData: { } grid }
        && archive.level == mapData.LevelID
        && HasAnswerChange(words, mapData.Words)
        && (grid.LastRow, grid.LastColumn) == (mapData.Map.LastRow, mapData.Map.LastColumn)
        && ArchiveCheck.IsPlayable(archive, archive.Answers ?? mapData.Answers);
}
