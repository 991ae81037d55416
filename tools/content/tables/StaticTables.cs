/*
 * Gathers the configuration rows in memory, grouped by row class and sorted by key. The
 * constructor reads the CSV files through CsvTable, then adds a text row for the caption of each
 * level; both go through Add, which refuses repeated keys. TableChecks and TablesStep afterwards
 * read the result through Has and Rows.
 */
using System.Text.Json;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>The rows of every configuration table, read from content/. A table without a file is empty.</summary>
internal sealed class StaticTables
{
    /// <summary>A level's caption is the text with this id plus the level's number.</summary>
    public const int CaptionTextBase = 400000;

    private readonly StepContext context;
    /// <summary>
    /// A dictionary is made for each row class up front, so a table without a file gives no rows
    /// instead of failing the lookup. Keys are compared as objects, so those of one table must
    /// share a comparable type.
    /// </summary>
    private readonly Dictionary<Type, SortedDictionary<object, SourceRow>> tables =
        RowClasses.ToDictionary(type => type, _ => new SortedDictionary<object, SourceRow>());

    public StaticTables(StepContext context)
    {
        this.context = context;
        foreach (string file in context.Sources("tables", "*.csv"))
        {
            ReadTable(file);
        }

        // Captions come after the CSV files, so when a caption's id is also in a CSV file, the CSV
        // row stays and the error points to the levels file.
        foreach (string file in context.Sources("levels", "*.json"))
        {
            ReadCaptions(file);
        }
    }

    /// <summary>The configuration classes, but for the two that have a database to themselves.</summary>
    public static IReadOnlyList<Type> RowClasses { get; } =
    [
        .. typeof(SyncBase).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(ConfigRowAttribute), inherit: false))
            .Except([typeof(LevelConfig), typeof(Lexicon)])
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>A table's rows in the order of their keys, whatever their order in the file.</summary>
    public IEnumerable<SourceRow> Rows(Type rowClass) => tables[rowClass].Values;

    /// <summary>
    /// The key must have the type of the table's own keys, since an int and a string cannot be
    /// compared.
    /// </summary>
    public bool Has<T>(object key) => tables[typeof(T)].ContainsKey(key);

    private void ReadTable(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (RowClasses.FirstOrDefault(type => type.Name == name) is not { } rowClass)
        {
            context.Error(file, 1, $"There is no configuration table named {name}.");
            return;
        }

        new CsvTable(context, file, SyncFactory.GetSyncProperty(rowClass)!).Read().ForEach(Add);
    }

    private void ReadCaptions(string file)
    {
        try
        {
            using var levels = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (JsonElement level in levels.RootElement.EnumerateArray())
            {
                // Level 12 has its caption under id 400012.
                int id = CaptionTextBase + level.GetProperty("number").GetInt32();
                Add(new SourceRow(new LanguageConfig(id, level.GetProperty("caption").ToString()), id, file, 1));
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            int line = (int)((error as JsonException)?.LineNumber ?? 0) + 1;
            context.Error(file, line, "Expected an array of levels, each with a number and a caption.");
        }
    }

    private void Add(SourceRow row)
    {
        var table = tables[row.Value.GetType()];
        // The first row with a key is kept, and the error for the later one names the place of the
        // first.
        if (!table.TryAdd(row.Key, row))
        {
            SourceRow first = table[row.Key];
            string place = $"{Path.GetFileName(first.File)}({first.Line})";
            context.Error(row.File, row.Line, $"The key {row.Key} is already used in {place}.");
        }
    }
}
