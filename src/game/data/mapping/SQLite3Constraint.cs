namespace Glyphfall.Game;

[Flags]
public enum SQLite3Constraint
{
    None = 0,
    PrimaryKey = 1,
    AutoIncrement = 2,
    Unique = 4,
    NotNull = 8,

    /// <summary>Produces no text in any statement.</summary>
    Default = 16,
}
