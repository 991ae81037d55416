/*
 * Takes its references from ReadonlyData when the class is initialised, so a type compares equal
 * under either name; short and char have no second name here.
 */
namespace Glyphfall.Game;

/// <summary>Other names for the types of <see cref="ReadonlyData"/>.</summary>
public static class SyncConfig
{
    public static readonly Type TypeOfInt = ReadonlyData.INT_TYPE;
    public static readonly Type TypeOfBool = ReadonlyData.BOOL_TYPE;
    public static readonly Type TypeOfLong = ReadonlyData.LONG_TYPE;
    public static readonly Type TypeOfFloat = ReadonlyData.FLOAT_TYPE;
    public static readonly Type TypeOfDouble = ReadonlyData.DOUBLE_TYPE;
    public static readonly Type TypeOfString = ReadonlyData.STRING_TYPE;
}
