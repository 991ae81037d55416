using System.Globalization;

namespace Glyphfall.Game;

/// <summary>
/// The typed front of the preferences store. Numbers other than ints are kept as text, and a text that does not parse
/// reads as 0, not as the default.
/// </summary>
public static class UPlayerPrefs
{
    public static string savepath => App.Current.Host.DataFolder + "/";

    private static Preferences Store => App.Current.Preferences;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Flush();

    /// <summary>Saves the writes of <paramref name="writes"/> in one commit, and returns what it returns.</summary>
    public static T Together<T>(Func<T> writes) => Store.Together(writes);

    /// <summary>Saves what the disk refused earlier. True when the file is up to date.</summary>
    public static bool CatchUp() => Store.CatchUp();

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Culture));

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(Culture));

    public static long GetLong(string key, long fallback = 0) => GetNumber(key, fallback);

    public static void SetDouble(string key, double value) => SetString(key, DoubleToString(value));

    public static double GetDouble(string key, double fallback = 0) => GetNumber(key, fallback);

    public static string DoubleToString(double value) => value.ToString("R", Culture);

    public static double StringToDouble(string? text) => Parse<double>(text);

    public static void SetDate(string key, DateTime date) => SetIfNamed(key, date.ToString(Culture));

    public static void SetObject(string key, object? value) => SetIfNamed(key, value is null ? "" : Json.Write(value));

    public static T? GetObject<T>(string key, T? fallback = default)
    {
        try
        {
            return Json.Read<T>(GetString(key)) ?? fallback;
        }
        catch (Exception)
        {
            // Not only bad JSON: the type's own constructor or setters may refuse what was stored.
            return fallback;
        }
    }

    public static bool HasFile(string name) => File.Exists(savepath + name);

    public static string LoadFile(string name) => File.ReadAllText(savepath + name);

    public static byte[] LoadFileByBytes(string name) => File.ReadAllBytes(savepath + name);

    private static void SetIfNamed(string key, string text)
    {
        if (!string.IsNullOrEmpty(key))
        {
            SetString(key, text);
        }
    }

    private static T GetNumber<T>(string key, T fallback) where T : struct, INumber<T> =>
        HasKey(key) ? Parse<T>(GetString(key)) : fallback;

    private static T Parse<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, Culture, out T number) ? number : T.Zero;
}
