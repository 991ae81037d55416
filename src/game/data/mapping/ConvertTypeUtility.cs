using System.Globalization;
using System.Text;

namespace Glyphfall.Game;

/// <summary>Converts between property values, SQL literals and stored text.</summary>
public static class ConvertTypeUtility
{
    private static ReadOnlySpan<char> Separators =>
        [SQLite3Config.FIRST_ARRAY_SPLIT_C, SQLite3Config.SECOND_ARRAY_SPLIT_C, SQLite3Config.THIRD_ARRAY_SPLIT_C];

    /// <summary>The SQL literal of a value, taken as the given type or else as its own.</summary>
    public static string ChangeType(object? value, Type? type = null)
    {
        if (value == null)
        {
            return "''";
        }

        type ??= value.GetType();
        if (type == ReadonlyData.BOOL_TYPE)
        {
            return IsTrue(ToText(value).Trim()) ? "1" : "0";
        }

        // The value has a say too, so that text declared as a number still cannot reach a statement unquoted.
        if (type.IsValueType && type != ReadonlyData.CHAR_TYPE && value is ValueType and not char)
        {
            return value is Enum member ? member.ToString("D") : ToText(value);
        }

        return $"'{ToText(value).Replace("'", "''")}'";
    }

    /// <summary>A stored value as a value of a property's type.</summary>
    public static object? ChangeSyncType(object value, Type type) =>
        type == ReadonlyData.BOOL_TYPE ? IsTrue(ToText(value))
        : type.IsValueType ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
        : type.IsArray ? StringToArray(ToText(value), type)
        : ToText(value);

    public static string ArrayToString(Array array)
    {
        int depth = DepthOf(array.GetType());
        if (depth > Separators.Length)
        {
            Log.Error("NOT SUPPORT!");
            return "";
        }

        return string.Join(Separators[depth - 1], array.Cast<object?>().Select(ToText));
    }

    /// <summary>Reverses <see cref="ArrayToString"/>; an empty text gives no array.</summary>
    public static Array? StringToArray(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        int depth = DepthOf(type);
        if (depth > Separators.Length)
        {
            Log.Error("Not support.");
            return null;
        }

        string[] pieces = text.Split(Separators[depth - 1]);
        var array = Array.CreateInstanceFromArrayType(type, pieces.Length);
        for (int i = 0; i < pieces.Length; i++)
        {
            array.SetValue(ChangeSyncType(pieces[i], type.GetElementType()!), i);
        }

        return array;
    }

    /// <summary>The text as a zero-terminated UTF-8 string.</summary>
    public static byte[] StringToUTF8Bytes(string text) => Encoding.UTF8.GetBytes(text + '\0');

    internal static string ToText(object? value) =>
        value is Array array ? ArrayToString(array) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static bool IsTrue(string text) => bool.TryParse(text, out bool parsed) ? parsed : text == "1";

    private static int DepthOf(Type type) => type.IsArray ? 1 + DepthOf(type.GetElementType()!) : 0;
}
