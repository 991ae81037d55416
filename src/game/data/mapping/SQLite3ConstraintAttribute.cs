namespace Glyphfall.Game;

/// <summary>Constrains a column when its table is created.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SQLite3ConstraintAttribute(SQLite3Constraint flags) : Attribute
{
    private static readonly (SQLite3Constraint Flag, string Sql)[] Words =
    [
        (SQLite3Constraint.PrimaryKey, "PRIMARY KEY "),
        (SQLite3Constraint.AutoIncrement, "AUTOINCREMENT "),
        (SQLite3Constraint.Unique, "UNIQUE "),
        (SQLite3Constraint.NotNull, "NOT NULL "),
    ];

    /// <summary>The text that follows the column's type.</summary>
    public string Constraint { get; } = string.Concat(WordsOf(flags).Select(word => word.Sql));

    /// <summary>The flags as they would be written in source code.</summary>
    public static string ConvertToString(SQLite3Constraint flags) =>
        string.Join(" | ", WordsOf(flags).Select(word => $"{nameof(SQLite3Constraint)}.{word.Flag}"));

    private static IEnumerable<(SQLite3Constraint Flag, string Sql)> WordsOf(SQLite3Constraint flags) =>
        Words.Where(word => flags.HasFlag(word.Flag));
}
