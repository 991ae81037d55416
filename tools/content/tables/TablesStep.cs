/*
 * Builds the configuration database in a fixed order: StaticTables reads the sources, TableChecks
 * reports faults, DatabaseWriter stores the rows, and the MD5 of the finished file goes into a
 * version file beside it in the package.
 */
using System.Text.Json;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Builds the configuration database, and the digest by which the game knows that its copy is stale.</summary>
public sealed class TablesStep : IContentStep
{
    public string Name => "tables";

    public IEnumerable<string> Inputs =>
    [
        "content/tables", "content/levels", "content/templates", "tools/content/tables", "tools/rows", "src/game/data",
    ];

    public void Build(StepContext context)
    {
        var tables = new StaticTables(context);
        new TableChecks(context, tables).Run();

        string path = context.PackageFile(DataMgr.ConfigFile);
        // The block closes the database before its digest is taken; a digest of a file still open
        // for writing might not match the final bytes.
        using (var database = new DatabaseWriter(path))
        {
            foreach (Type rowClass in StaticTables.RowClasses)
            {
                database.Write(rowClass, [.. tables.Rows(rowClass).Select(row => row.Value)]);
            }
        }

        var version = new SQLite3Version();
        version.AddDBMD5(DataMgr.ConfigFile, MD5Utility.GetFileMD5(path));
        File.WriteAllText(context.PackageFile(SQLite3Version.PackagePath), JsonSerializer.Serialize(version));
    }
}
