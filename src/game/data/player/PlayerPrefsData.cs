/*
 * Holds one value under a key, in either a number column or a text column. Whole numbers, flags
 * and fractions share NumValue, while strings and dates share TextValue. A setter changes only its
 * own column and saves nothing, so the caller must save the row it gets back.
 */
using System.Globalization;

namespace Glyphfall.Game;

/// <summary>An entry of the key-value table. Each setter returns the row, ready to be saved.</summary>
[Row]
public sealed partial class PlayerPrefsData(string PrefsKey, double NumValue, string TextValue)
{
    public PlayerPrefsData(string key) : this(key, 0, "")
    {
    }

    public int GetInt() => (int)Math.Round(NumValue);

    /// <summary>
    /// NumValue is a double, so whole numbers are sure to be exact only up to 2^53.
    /// </summary>
    public long GetLong() => (long)Math.Round(NumValue);

    public bool GetBool() => NumValue > 0;

    public float GetFloat() => (float)NumValue;

    public double GetDouble() => NumValue;

    public string GetString() => TextValue;

    /// <summary>The stored seconds since 1970, as a local time.</summary>
    public DateTime GetDateTime() =>
        DateTime.UnixEpoch.AddSeconds(long.Parse(TextValue, CultureInfo.InvariantCulture)).ToLocalTime();

    public PlayerPrefsData SetInt(int value) => SetDouble(value);

    public PlayerPrefsData SetLong(long value) => SetDouble(value);

    public PlayerPrefsData SetBool(bool value) => SetDouble(value ? 1 : 0);

    public PlayerPrefsData SetFloat(float value) => SetDouble(value);

    public PlayerPrefsData SetDouble(double value)
    {
        NumValue = value;
        return this;
    }

    public PlayerPrefsData SetString(string value)
    {
        TextValue = value;
        return this;
    }

    /// <summary>
    /// Fractions are rounded to the nearest whole second.
    /// </summary>
    public PlayerPrefsData SetDateTime(DateTime value) =>
        SetString(Convert.ToInt64((value - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture));
}
