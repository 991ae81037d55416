namespace Glyphfall.Game;

/// <summary>The game's way into the generator: gives a level a new grid for the answers that remain.</summary>
public static class MapTools
{
    public const int MaxAttempts = 301;

    private const int RememberedMaps = 2;

    private static List<WordMap> PreWordMapList => App.State<RecentMaps>().Maps;

    /// <summary>Replaces the grid by a new one with the same limits. Hint markers go with the old tiles.</summary>
    public static void CreateMap(LevelMapData mapData, int shuffleTimes)
    {
        List<WordLayout> cells = Lay(mapData, shuffleTimes);
        int usedColumns = cells.Count == 0 ? 0 : cells.Max(cell => cell.Col) + 1;
        int margin = (mapData.Map.LastColumn - usedColumns) / 2;
        List<ElementData> tiles =
        [
            .. cells.OrderBy(cell => (cell.Row, cell.Col)).Select(cell => new ElementData(
                margin + cell.Col, cell.Row, cell.Letter, cell.Answer, mapData.Answers.IndexOf(cell.Answer))),
        ];
        mapData.Map = new MapData(mapData.Map.LastRow, mapData.Map.LastColumn, tiles);
    }

    /// <summary>Writes the board's tiles, with their markers, back into the level's grid.</summary>
    public static LevelMapData GetCurrentMapData(LevelMapData levMapData, Cell?[,] cellArray)
    {
        levMapData.Map.MapEleList =
        [
            .. cellArray.OfType<Cell>().Select(cell =>
                new ElementData(cell.PosX, cell.PosY, cell.Character, answer: "", cell.AnswerIndex)
                {
                    HintFind = cell.HintFind,
                    DailyHintFind = cell.DailyHintFind,
                }),
        ];
        return levMapData;
    }

    /// <summary>Whether the grid differs from those last given to <see cref="AddNewMap"/>.</summary>
    public static bool IsNewMap(WordMap wordMap) => !PreWordMapList.Contains(wordMap);

    public static void AddNewMap(WordMap wordMap)
    {
        PreWordMapList.Add(wordMap);
        if (PreWordMapList.Count > RememberedMaps)
        {
            PreWordMapList.RemoveAt(0);
        }
    }

    private static List<WordLayout> Lay(LevelMapData mapData, int shuffleTimes)
    {
        LevelConfig level = mapData.LevelCfg;
        var settings = new GeneratorSettings
        {
            AnswerNum = level.AnswerNum,
            FreeNum = level.FreeNum,
            ReverseRate = level.ReverseRate,
            FreeReverseRate = level.FreeReverseRate,
            Style = level.Graphic,
            LimitRowNum = mapData.Map.LastRow,
            LimitColNum = mapData.Map.LastColumn,
        };

        for (int attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            WordMap map = WordMap.GenerateShuffleMap(
                settings, mapData.Words, mapData.Answers, mapData.WordsReverse, shuffleTimes);
            if (attempt == MaxAttempts)
            {
                Log.Error($"列数限制太小，无法生成 level : {level.LevelId}");
            }

            if (!map.IsBad)
            {
                return [.. map.Layout.OfType<WordLayout>()];
            }
        }

        // A bad attempt nearly always lacks letters, and the game would save a grid that cannot be won.
        return PlainLayout.Lay(mapData.Answers, settings.LimitRowNum, settings.LimitColNum);
    }

    private sealed class RecentMaps
    {
        public List<WordMap> Maps { get; } = [];
    }
}
