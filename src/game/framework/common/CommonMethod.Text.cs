using System.Globalization;

namespace Glyphfall.Game;

// Reading and writing text. A text that does not parse gives a neutral value, never an exception.
public static partial class CommonMethod
{
    private const int MonthTextBase = 70097;

    public static int TryParseInt(string? text) => Parse(text, 0, nameof(TryParseInt));

    public static long TryParseLong(string? text) => Parse(text, 0L, nameof(TryParseLong));

    public static double TryParseDouble(string? text) => Parse(text, 0d, nameof(TryParseDouble));

    public static char TryParseChar(string? text) => Parse(text, '0', nameof(TryParseChar));

    /// <summary>The date in a text, or the start of 1970. Logs nothing: often no date is stored yet.</summary>
    public static DateTime TryParseDateTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime time) ? time : GameMgr.Zero;

    public static List<int> TryParseListInt(string text, char separator) =>
        [.. text.Split(separator).Select(TryParseInt)];

    /// <summary>Pairs a list of prop ids with a list of amounts.</summary>
    public static List<PropLocalData> ParsePropString(string ids, string counts, char separator)
    {
        string[] idParts = ids.Split(separator);
        string[] countParts = counts.Split(separator);
        if (idParts.Length != countParts.Length)
        {
            Log.Error("ParsePropString: Lenght not match!");
            return [];
        }

        return [.. idParts.Zip(countParts, (id, count) => new PropLocalData(TryParseInt(id), TryParseInt(count)))];
    }

    /// <summary>The quotient; 1 when the denominator is zero.</summary>
    public static float GetPercent(float numerator, float denominator)
    {
        if (denominator == 0)
        {
            Log.Error("InDenominator is Zero!");
            return 1;
        }

        return numerator / denominator;
    }

    public static string GetText(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static string ListToString<T>(IEnumerable<T>? list, char separator) => string.Join(separator, list ?? []);

    /// <summary>The name of a month from 1 to 12.</summary>
    public static string GetMonthName(int month) => LocalLanguage.Instance[MonthTextBase + month];

    public static string GetFilePathWithoutExtension(string path) =>
        Path.ChangeExtension(path.Replace('\\', '/'), null);

    private static T Parse<T>(string? text, T fallback, string operation) where T : struct, IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out T value))
        {
            return value;
        }

        Log.Error($"{operation} failed! string: {text}");
        return fallback;
    }
}
