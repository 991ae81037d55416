/*
 * Holds Type objects to compare a column's type with: ConvertTypeUtility tests for BOOL_TYPE and
 * CHAR_TYPE to choose how a value is written as SQL or read back.
 */
namespace Glyphfall.Game;

/// <summary>The plain types a column may have.</summary>
public static class ReadonlyData
{
    public static readonly Type SHORT_TYPE = typeof(short);
    public static readonly Type INT_TYPE = typeof(int);
    public static readonly Type BOOL_TYPE = typeof(bool);
    public static readonly Type LONG_TYPE = typeof(long);
    public static readonly Type FLOAT_TYPE = typeof(float);
    public static readonly Type DOUBLE_TYPE = typeof(double);
    public static readonly Type STRING_TYPE = typeof(string);
    public static readonly Type CHAR_TYPE = typeof(char);
}
