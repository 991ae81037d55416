using System.Text.Json;

namespace Glyphfall.Game;

/// <summary>The digests that the packaged databases are expected to have.</summary>
public sealed class SQLite3Version
{
    public const string PackagePath = "Resources/SQLite3Version.json";

    public Dictionary<string, string> DBMd5Dic { get; } = [];

    /// <summary>Reads the list of a package; null when it has none that can be read.</summary>
    public static SQLite3Version? Load(string packageFolder)
    {
        try
        {
            // The serialiser's first use would cost the launch tens of milliseconds.
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(packageFolder, PackagePath)));
            var version = new SQLite3Version();
            foreach (JsonProperty entry in json.RootElement.GetProperty(nameof(DBMd5Dic)).EnumerateObject())
            {
                version.AddDBMD5(entry.Name, entry.Value.ToString());
            }

            return version;
        }
        catch (Exception error)
            when (error is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public void AddDBMD5(string name, string md5) => DBMd5Dic[name] = md5;

    public string GetMD5byName(string name) => DBMd5Dic.GetValueOrDefault(name, "");
}
