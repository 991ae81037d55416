/*
 * Turns constraint flags into the text that follows a column's type, and passes digest requests on
 * to MD5Utility.
 */
namespace Glyphfall.Game;

public static class SQLite3Utility
{
    /// <summary>
    /// Fixes the order of the words whatever the flags' numeric values. A flag missing from this
    /// list is left out of the text without notice.
    /// </summary>
    private static readonly SQLite3Constraint[] ConstraintOrder =
    [
        SQLite3Constraint.PrimaryKey, SQLite3Constraint.Unique, SQLite3Constraint.AutoIncrement,
        SQLite3Constraint.NotNull,
    ];

    /// <summary>The words that follow the type of an added column.</summary>
    public static string ConvertSQLite3ConstraintToStr(SQLite3Constraint flags) =>
        string.Concat(ConstraintOrder.Where(flag => flags.HasFlag(flag)).Select(flag => $" {flag} ")).TrimEnd();

    public static string GetFileMD5(string path) => MD5Utility.GetFileMD5(path);

    public static string GetBytesMD5(byte[] bytes) => MD5Utility.GetBytesMD5(bytes);

    public static string GetStringMD5(string text) => MD5Utility.GetStringMD5(text);
}
