/*
 * Turns the text of an attribute into a boxed value of the type its member needs. The outer Parse
 * unwraps nullable types, lets the private Parse choose a conversion by type, and turns failed
 * conversions into a TemplateException tied to the element. Types made of several numbers go
 * through Numbers, which splits with Words, while arrays come back to the private Parse once for
 * each word.
 */
using System.Globalization;

namespace Glyphfall.Engine;

/// <summary>Reads the texts of a template's attributes as values.</summary>
internal sealed class TemplateValues(Func<string, Sprite> sprites)
{
    public object Parse(TemplateElement element, string name, string text, Type type)
    {
        try
        {
            // A nullable type is parsed as the type beneath it, since a boxed nullable with a
            // value is the same as that value boxed.
            return Parse(text, Nullable.GetUnderlyingType(type) ?? type);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            // The inner message speaks only of the text, so the attribute's name and the element
            // are added here. Other exception types pass through unchanged.
            throw new TemplateException(element, $"{name}: {exception.Message}");
        }
    }

    /// <summary>
    /// Types are matched exactly before the general enum, primitive and array cases. The 'is var'
    /// in the Edges case accepts whatever Numbers returns and only names it, so the text is split
    /// once.
    /// </summary>
    private object Parse(string text, Type type) => type switch
    {
        _ when type == typeof(string) => text.Replace("\\n", "\n"),
        _ when type == typeof(Color) => Color.Parse(text),
        _ when type == typeof(Sprite) => sprites(text),
        _ when type == typeof(Curve) => Curve.Parse(text),
        _ when type == typeof(Vector2) => Point(text),
        _ when type == typeof(Vector3) => new Vector3(Numbers(text, 3)),
        _ when type == typeof(Vector4) => new Vector4(Numbers(text, 4)),
        _ when type == typeof(Spread) => new Spread(Point(text).X, Point(text).Y),
        _ when type == typeof(Edges) && Numbers(text, 4) is var sides =>
            new Edges(sides[0], sides[1], sides[2], sides[3]),
        _ when type == typeof(Rect) => Anchors(text),
        { IsEnum: true } => Member(type, text),
        { IsPrimitive: true } => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
        { IsArray: true } => Items(text, type.GetElementType()!),
        _ => throw new FormatException($"A template cannot set a {type.Name}."),
    };

    /// <summary>Parsing alone would accept any number.</summary>
    private static object Member(Type type, string text) =>
        Enum.Parse(type, text) is var value
        && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false))
            ? value
            : throw new FormatException($"'{text}' is not a {type.Name}.");

    /// <summary>
    /// Words are cut before the item type is considered, so an item cannot hold a space or comma:
    /// for Vector2 items, "1 2" gives (1, 1) and (2, 2), not one point. Empty text gives an empty
    /// array.
    /// </summary>
    private Array Items(string text, Type type)
    {
        string[] words = Words(text);
        var items = Array.CreateInstance(type, words.Length);
        for (int i = 0; i < words.Length; i++)
        {
            items.SetValue(Parse(words[i], type), i);
        }

        return items;
    }

    /// <summary>Two numbers, one for both, or the name of an <see cref="Alignment"/>.</summary>
    private static Vector2 Point(string text) =>
        text is [>= 'A', ..] ? Enum.Parse<Alignment>(text).Shares() : new Vector2(Numbers(text, 2));

    /// <summary>A point, or the lower left and upper right corners.</summary>
    private static Rect Anchors(string text) => Words(text).Length == 4 && Numbers(text, 4) is var corners
        ? new Rect(new Vector2(corners), new Vector2(corners.AsSpan(2)))
        : new Rect(Point(text), Point(text));

    /// <summary>
    /// A lone number fills the whole result: with a count of 4, "3" gives 3, 3, 3, 3. Two numbers,
    /// or none, throw.
    /// </summary>
    private static float[] Numbers(string text, int count)
    {
        float[] numbers = Array.ConvertAll(Words(text), word => float.Parse(word, CultureInfo.InvariantCulture));
        if (numbers is [var all])
        {
            Array.Fill(numbers = new float[count], all);
        }

        return numbers.Length == count ? numbers : throw new FormatException($"'{text}' is not 1 or {count} numbers.");
    }

    /// <summary>
    /// Runs of spaces and commas count as one separator, so "1, 2" is two words.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
}
