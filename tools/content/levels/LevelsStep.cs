/*
 * Checks every level before writing anything, so a single error holds back the table and all the
 * assets. Check applies the word rules to the whole list first, and goes on to the layouts only if
 * those pass.
 */
namespace Glyphfall.Content;

/// <summary>Proves the levels, then writes the level table and each level's layout asset.</summary>
public sealed class LevelsStep : IContentStep
{
    public string Name => "levels";

    public IEnumerable<string> Inputs =>
    [
        "content/levels", "content/words", "content/tables/ChapterConfig.csv", "tools/content/levels",
        "tools/content/tables", "src/game/data/tables/LevelConfig.cs", "src/game/puzzle/model",
    ];

    public void Build(StepContext context)
    {
        List<LevelSource> levels = Check(context);
        if (context.Errors.Count == 0)
        {
            LevelTable.Write(levels, context);
            // The word rules have made the numbers consecutive, so no two threads write the same
            // asset.
            Parallel.ForEach(levels, level => LayoutAsset.Write(level, context));
        }
    }

    /// <summary>Reads the levels and reports each rule that one of them breaks.</summary>
    public static List<LevelSource> Check(StepContext context)
    {
        var vocabulary = new Vocabulary(context);
        List<LevelSource> levels = LevelFile.ReadAll(context);
        // This is also false after a read error, since it looks at all the errors in the context.
        if (WordRules.Check(levels, vocabulary, context))
        {
            // Report is called from several threads here, so the errors can come in any order.
            Parallel.ForEach(levels, level =>
            {
                if (LayoutRules.FaultOf(level, vocabulary) is { } fault)
                {
                    level.Report(context, $"{fault}. For a new layout: {LayoutCommand.Usage}");
                }
            });
        }

        return levels;
    }
}
