/*
 * Reads level files one array element at a time, so that a fault can be reported at the line where
 * its level starts, and writes them back in a fixed format. Read stamps each level with its file
 * and line, which LevelSource.Report uses later. Both directions share Options, so that what Write
 * produces can be read again.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Reads and writes one file of content/levels: a JSON array of levels.</summary>
public static class LevelFile
{
    /// <summary>
    /// An unknown property, a null where the type forbids it or a number in place of a graphic's
    /// name raises a JsonException, which Read reports.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter<GraphicType>(allowIntegerValues: false) },
    };

    /// <summary>The levels of every file in their order; a file that cannot be read is reported.</summary>
    public static List<LevelSource> ReadAll(StepContext context) =>
        [.. context.Sources("levels", "*.json").SelectMany(path => Read(path, context))];

    /// <summary>Formats as a serialiser cannot: a few lines for each level, and its layout as a picture.</summary>
    public static void Write(string path, IEnumerable<LevelSource> levels) =>
        File.WriteAllText(path, $"[\n{string.Join(",\n", levels.Select(Format))}\n]\n");

    /// <summary>
    /// A fault ends the file: the levels before it are returned and the rest are skipped, so
    /// callers must look at the context's errors too.
    /// </summary>
    private static List<LevelSource> Read(string path, StepContext context)
    {
        byte[] json = File.ReadAllBytes(path);
        var reader = new Utf8JsonReader(json);
        List<LevelSource> levels = [];
        int line = 1;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("Expected an array of levels.");
            }

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                line = json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
                LevelSource? level = JsonSerializer.Deserialize<LevelSource>(ref reader, Options);
                // The nullable annotations are not enforced for the items of a list or for the
                // level itself, so these are checked by hand.
                if (level is null || level.Words.Concat(level.Layout).Any(text => text is null))
                {
                    throw new JsonException("A level, a word or a row is null.");
                }

                levels.Add(level with { File = path, Line = line });
            }
        }
        catch (JsonException fault)
        {
            context.Error(path, line, fault.Message);
        }

        return levels;
    }

    /// <summary>
    /// The property names are typed by hand and must match LevelSource's in camel case, since
    /// Options refuses unknown ones.
    /// </summary>
    private static string Format(LevelSource level) => $$"""
          {
            "number": {{level.Number}}, "caption": {{Json(level.Caption)}},
            "words": [{{string.Join(", ", level.Words.Select(Json))}}],
            "answerNum": {{level.AnswerNum}}, "reverseRate": {{level.ReverseRate}}, "graphic": {{Json(level.Graphic)}},
            "columns": {{level.Columns}}, "rows": {{level.Rows}}, "layout": [
              {{string.Join(",\n      ", level.Layout.Select(Json))}}
            ]
          }
        """;

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, Options);
}
