namespace Glyphfall.Game;

/// <summary>The separators of an array stored as text, innermost first.</summary>
public static class SQLite3Config
{
    public const char FIRST_ARRAY_SPLIT_C = '|';
    public const char SECOND_ARRAY_SPLIT_C = '&';
    public const char THIRD_ARRAY_SPLIT_C = '@';
}
