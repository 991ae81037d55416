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

    /// <summary>The saved progress of this frontier level, or of one whose win the record never held.</summary>
    public static NormalArchiveCache? GetArchiveMapData(LevelMapData mapData)
    {
        const string key = PrefsKey.NormalArchiveProgress;
        string text = UPlayerPrefs.GetString(key);
        NormalArchiveCache? archive = Json.ReadOrNull<NormalArchiveCache>(text);
        if (archive is not null && Fits(archive, mapData))
        {
            return archive;
        }

        // A won level's place gives way to the next level's only while the record still has to hold the win.
        WonPlace won = App.State<WonPlace>();
        string kept = UPlayerPrefs.GetString(PrefsKey.WonArchiveProgress);
        if (Json.ReadOrNull<NormalArchiveCache>(kept) is { } wonArchive && Fits(wonArchive, mapData))
        {
            OwedStore.Preferences.Together(() =>
            {
                UPlayerPrefs.SetString(key, kept);
                UPlayerPrefs.DeleteKey(PrefsKey.WonArchiveProgress);
            });
            return wonArchive;
        }

        OwedStore.Preferences.Together(() =>
        {
            if (won.First != 0 && archive?.level == won.First)
            {
                UPlayerPrefs.SetString(PrefsKey.WonArchiveProgress, text);
            }
            else if (won.First == 0 && kept.Length > 0)
            {
                UPlayerPrefs.DeleteKey(PrefsKey.WonArchiveProgress);
            }
        });
        return GetArchiveMapData(key, mapData);
    }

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

    /// <summary>
    /// Clears the saved place of a frontier level that was won, once the record holds the win: a kill, or a quit on a
    /// full disk, before then starts that level again, where it was.
    /// </summary>
    public static void ClearNormalArchive(int wonLevelId)
    {
        WonPlace won = App.State<WonPlace>();
        won.First = won.First == 0 ? wonLevelId : won.First;
        won.Last = wonLevelId;
        ClearWonPlace();
    }

    /// <summary>Clears the places of won levels once the record holds their wins; until then, nothing.</summary>
    public static void ClearWonPlace()
    {
        WonPlace won = App.State<WonPlace>();
        if (won.First == 0 || !OwedStore.Player.IsSaved())
        {
            return;
        }

        OwedStore.Preferences.Together(() =>
        {
            if (Json.ReadOrNull<NormalArchiveCache>(UPlayerPrefs.GetString(PrefsKey.NormalArchiveProgress)) is not
                { } archive || archive.level <= won.Last)
            {
                UPlayerPrefs.DeleteKey(PrefsKey.NormalArchiveProgress);
            }

            UPlayerPrefs.DeleteKey(PrefsKey.WonArchiveProgress);
        });
        (won.First, won.Last) = (0, 0);
    }

    public static void ClearDailyArchive() => UPlayerPrefs.DeleteKey(PrefsKey.DailyArchiveProgress);

    private static bool Fits(NormalArchiveCache archive, LevelMapData mapData) =>
        archive is { Words: { } words, SavedMapData: { } grid }
        && archive.level == mapData.LevelID
        && HasAnswerChange(words, mapData.Words)
        && (grid.LastRow, grid.LastColumn) == (mapData.Map.LastRow, mapData.Map.LastColumn)
        && ArchiveCheck.IsPlayable(archive, archive.Answers ?? mapData.Answers);

    /// <summary>The frontier levels won since the record last held all: the first, whose place is kept, and the last.
    /// </summary>
    private sealed class WonPlace
    {
        public int First { get; set; }

        public int Last { get; set; }
    }
}
