/*
 * Maps .NET types to SQLite and back. TypeWord picks the declared type of a column, Bind picks the
 * native call from the value's runtime type, and Read picks it from the type the caller expects.
 * The three must agree on a type for its values to survive a round trip.
 */
using System.Text;
using SQLitePCL;

namespace Glyphfall.Game;

/// <summary>How each type of property is declared, bound and read.</summary>
internal static class ColumnValues
{
    public static string TypeWord(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Boolean => " INTEGER ",
        TypeCode.Single or TypeCode.Double => " REAL ",
        TypeCode.String or TypeCode.Char => " TEXT ",
        _ => type.IsArray ? " TEXT " : " BLOB ",
    };

    /// <summary>Binds a value to a 1-based parameter.</summary>
    public static SQLite3Result Bind(sqlite3_stmt statement, int index, object? value) => value switch
    {
        int number => SQLite3.BindInt(statement, index, number),
        short number => SQLite3.BindInt(statement, index, number),
        bool flag => SQLite3.BindInt(statement, index, flag ? 1 : 0),
        long number => SQLite3.BindInt64(statement, index, number),
        float number => SQLite3.BindDouble(statement, index, number),
        double number => SQLite3.BindDouble(statement, index, number),
        null or string or char or Array => SQLite3.BindText(statement, index, ConvertTypeUtility.ToText(value)),
        _ => SQLite3.BindBlob(statement, index, Encoding.UTF8.GetBytes(ConvertTypeUtility.ToText(value))),
    };

    /// <summary>
    /// The index counts from 0, unlike that of Bind. Empty text read as a char gives the zero
    /// character, and a type without an arm, such as an array, throws.
    /// </summary>
    public static object Read(sqlite3_stmt statement, int index, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => SQLite3.ColumnInt(statement, index),
        TypeCode.Int16 => (short)SQLite3.ColumnInt(statement, index),
        TypeCode.Boolean => ReadBool(statement, index),
        TypeCode.Int64 => SQLite3.ColumnInt64(statement, index),
        TypeCode.Single => (float)SQLite3.ColumnDouble(statement, index),
        TypeCode.Double => SQLite3.ColumnDouble(statement, index),
        TypeCode.String => SQLite3.ColumnText(statement, index),
        TypeCode.Char => SQLite3.ColumnText(statement, index).FirstOrDefault(),
        _ => throw new FormatException("Can not convert this type."),
    };

    /// <summary>
    /// SQLite lets a column hold values of another type than declared, so the stored type decides.
    /// Text counts only as the word true, in any case; a real is truncated first, so 1.9 is true
    /// and 2.0 false.
    /// </summary>
    private static bool ReadBool(sqlite3_stmt statement, int index) => SQLite3.ColumnType(statement, index) switch
    {
        SQLite3DataType.Text => SQLite3.ColumnText(statement, index).Equals("true", StringComparison.OrdinalIgnoreCase),
        SQLite3DataType.Real => (int)SQLite3.ColumnDouble(statement, index) == 1,
        SQLite3DataType.Integer => SQLite3.ColumnInt(statement, index) == 1,
        _ => false,
    };
}
