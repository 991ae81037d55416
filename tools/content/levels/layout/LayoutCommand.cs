/*
 * Checks the words, mends the levels whose layouts have a fault, rewrites the files these came
 * from and prints the outcome. A level for which no layout is found keeps its old one and is
 * reported, while the others are still saved. Run returns false if any error was reported.
 */
namespace Glyphfall.Content;

/// <summary>
/// Gives a proved layout to every level whose layout is missing or breaks a rule, and rewrites those levels' files.
/// To add a level, write its number, caption and words, and run this.
/// </summary>
public static class LayoutCommand
{
    public const string Usage = "dotnet run --project tools/content -p:SkipPackage=true -- layout";

    public static bool Run(string root, TextWriter output)
    {
        var context = new StepContext(Path.Combine(root, "content"), outputFolder: "");
        var vocabulary = new Vocabulary(context);
        List<LevelSource> levels = LevelFile.ReadAll(context);
        // A file that was read only in part must not get past here, as rewriting it would drop its
        // unread levels. Its read error makes the check fail.
        if (WordRules.Check(levels, vocabulary, context))
        {
            var maker = new LayoutMaker(vocabulary, everydayWords: [.. levels.SelectMany(level => level.Words)]);
            LevelSource[] results = [.. levels];
            // Each pass writes only its own slot, which needs no lock and keeps the levels in
            // order.
            Parallel.For(0, levels.Count, index => results[index] = Mend(levels[index], maker));

            // Mend hands back a sound level as it came, so only those with a new layout remain.
            LevelSource[] mended = [.. results.Except(levels)];
            foreach (string file in mended.Select(level => level.File).Distinct())
            {
                LevelFile.Write(file, results.Where(level => level.File == file));
            }

            output.WriteLine($"Laid out {mended.Length} of {levels.Count} levels.");
        }

        foreach (ContentError error in context.Errors)
        {
            output.WriteLine(error);
        }

        return context.Errors.Count == 0;

        LevelSource Mend(LevelSource level, LayoutMaker maker)
        {
            if (LayoutRules.FaultOf(level, vocabulary) is null)
            {
                return level;
            }

            LevelSource? made = maker.Make(level);
            if (made is null)
            {
                level.Report(context, "no layout found; drop or shorten an answer, or one that is part of another");
            }

            return made ?? level;
        }
    }
}
