using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphfall.Desktop;

public static class SettingsFile
{
    public const string Name = "settings.json";

    // By reflection, since generated readers drop the defaults of init-only properties. Few players have the file.
    // Made once: the readers that reflection compiles live as long as the options.
    private static readonly JsonSerializerOptions StrictOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The data folder's settings, or the defaults when it has none.</summary>
    /// <exception cref="LaunchException">The file cannot be read, or is malformed.</exception>
    public static Settings Read(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            return Path.Exists(path) ? Parse(File.ReadAllText(path), path) : new Settings();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path} cannot be read. {exception.Message}");
        }
    }

    private static Settings Parse(string text, string path)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
        }
        catch (JsonException fault)
        {
            throw new LaunchException($"{path}, line {fault.LineNumber + 1}: this is not valid JSON.");
        }

        // The messages name the place and never the value, which may be a secret key.
        try
        {
            return JsonSerializer.Deserialize<Settings>(text, StrictOptions) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            throw new LaunchException(fault.Path is null or "$"
                ? $"{path} must hold one object, such as {{ \"offline\": true }}."
                : $"{path}, line {fault.LineNumber + 1}: '{fault.Path.TrimStart('$', '.')}' is not a setting, "
                    + "or its value is of the wrong kind.");
        }
    }
}
