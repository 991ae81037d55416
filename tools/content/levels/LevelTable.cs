/*
 * Turns each level into a LevelConfig row and writes all rows to the package's level database at
 * once. The level's number gives the id, and the id gives the chapter, which is the first whose
 * range covers it. A level without a chapter is reported and gets no row, while the others are
 * still written.
 */
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Writes the database that has a <see cref="LevelConfig"/> row for each level.</summary>
public static class LevelTable
{
    public static void Write(IEnumerable<LevelSource> levels, StepContext context)
    {
        ChapterConfig[] chapters =
            [.. new StaticTables(context).Rows(typeof(ChapterConfig)).Select(row => (ChapterConfig)row.Value)];
        List<LevelConfig> rows = [];
        foreach (LevelSource level in levels)
        {
            // Level 1 gets the start id itself, hence the - 1.
            int id = ConfigData.NORAML_GAME_START_ID + level.Number - 1;
            if (Array.Find(chapters, row => Covers(row, id)) is { } chapter)
            {
                rows.Add(RowOf(level, id, chapter));
            }
            else
            {
                level.Report(context, $"no row of tables/ChapterConfig.csv covers the id {id}");
            }
        }

        using var database = new DatabaseWriter(context.PackageFile(DataMgr.LevelFile));
        database.Write(rows);
    }

    /// <summary>
    /// The end is exclusive: a chapter that starts at 101 with 20 levels covers 101 to 120.
    /// </summary>
    private static bool Covers(ChapterConfig chapter, int id) =>
        id >= chapter.StartLevelId && id < chapter.StartLevelId + chapter.LevelCount;

    private static LevelConfig RowOf(LevelSource level, int id, ChapterConfig chapter)
    {
        var row = new LevelConfig
        {
            Id = id,
            LevelId = level.Number,
            ChapterId = chapter.Id,
            AnswerNum = level.AnswerNum,
            ReverseRate = level.ReverseRate,
            Theme = $"{StaticTables.CaptionTextBase + level.Number}",
            Graphic = (int)level.Graphic,
            MaxCols = level.Columns,
        };
        // The words' columns must follow one another in the enum, and so must the codes', because
        // both are reached by offset: the third word goes to Word1 + 2 and its code to
        // Word1Reverse + 2.
        foreach ((int index, (string word, int reverseCode)) in level.Words.Zip(level.ReverseCodes).Index())
        {
            row.OnSyncOne((int)LevelConfigEnum.Word1 + index, word);
            row.OnSyncOne((int)LevelConfigEnum.Word1Reverse + index, reverseCode);
        }

        return row;
    }
}
