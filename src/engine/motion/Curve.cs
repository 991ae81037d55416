using System.Globalization;

namespace Glyphfall.Engine;

/// <summary>
/// Values over time, written as "0: 0.8; 0.25: 1 OutBack". A value is one or two numbers, a colour, or true or
/// false. The ease after a value leads into that key; it is InOutSine unless named.
/// </summary>
public sealed class Curve
{
    private readonly Key[] keys;

    private Curve(Key[] keys) => this.keys = keys;

    public float Length => keys[^1].Time;

    public static Curve Parse(string text)
    {
        Key[] keys = Array.ConvertAll(
            text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), ParseKey);
        bool rising = keys.Length > 0;
        for (int i = 1; i < keys.Length; i++)
        {
            rising &= keys[i - 1].Time <= keys[i].Time;
        }

        return rising ? new Curve(keys) : throw new FormatException($"'{text}' needs keys in rising order of time.");
    }

    public float Evaluate(float time) => Sample(time).X;

    /// <param name="time">Seconds; the first and last values hold beyond the ends.</param>
    /// <param name="stepped">Keep each value until the next key instead of easing toward it.</param>
    public Vector4 Sample(float time, bool stepped = false)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return stepped || time <= from.Time
                    ? from.Value
                    : Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }

    private static Key ParseKey(string text)
    {
        Span<string> words = text.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries);
        Ease ease = Ease.InOutSine;
        if (words is [_, _, .., var last] && char.IsLetter(last[0]))
        {
            ease = Enum.TryParse(last, out Ease named) ? named : throw new FormatException($"'{last}' is not an ease.");
            words = words[..^1];
        }

        Vector4 value = words switch
        {
            [_, "true"] => Vector4.One,
            [_, "false"] => Vector4.Zero,
            [_, ['#', ..] color] => Color.Parse(color).ToVector(),
            [_, var all] => new Vector4(Number(all)),
            [_, var x, var y] => new Vector4(Number(x), Number(y), 1, 1),
            _ => throw new FormatException($"'{text}' is not a key such as '0.25: 1 OutBack'."),
        };
        return new Key(Number(words[0]), value, ease);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
