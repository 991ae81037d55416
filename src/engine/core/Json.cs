using System.Text.Json;

namespace Glyphfall.Engine;

/// <summary>Compact JSON of public properties and fields, read back without regard to the case of names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static object? Read(Stream stream, Type type) => JsonSerializer.Deserialize(stream, type, Options);

    /// <summary>For stored or received text: null when it is empty, damaged or of another shape.</summary>
    public static T? ReadOrNull<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
