/*
 * Tests the settings file and the log file that share the data folder, each case in a temporary
 * folder of its own. Settings go through the Read helper, which writes the text and then parses it
 * from disk; the log is written to directly and judged by the files or the console text it leaves.
 */
using Glyphfall.Desktop;

namespace Glyphfall.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glyphfall-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Settings_that_are_left_out_keep_their_defaults()
    {
        // No settings file exists yet, so this covers a missing file; the text below covers
        // missing members, one of them inside a nested object.
        Assert.Equivalent(new Settings(), SettingsFile.Read(folder));

        Settings settings = Read("""{ "offline": true, "deployment": { "storeHost": "https://store.example" } }""");

        Assert.True(settings.Offline);
        Assert.Equal("https://store.example", settings.Deployment.StoreHost);
        Assert.Equal("", settings.Deployment.DictionaryHost);
    }

    [Theory]
    [InlineData("", "line 1: this is not valid JSON")]
    [InlineData("{\n\"offline\": true\n\"secret\": 1 }", "line 3: this is not valid JSON")]
    [InlineData("null", "must hold one object")]
    [InlineData("[]", "must hold one object")]
    [InlineData("""{ "ofline": true }""", "'ofline' is not a setting")]
    [InlineData("""{ "offline": "secret" }""", "'offline'")]
    [InlineData("""{ "deployment": null }""", "'deployment'")]
    [InlineData("""{ "deployment": { "storeHost": null } }""", "'deployment.storeHost'")]
    public void Malformed_settings_are_refused_with_the_place_but_not_the_value(string text, string reason)
    {
        string message = Assert.Throws<LaunchException>(() => Read(text)).Message;

        Assert.Contains(reason, message);
        // Two of the texts carry this word, one as a key and one as a value, and the message may
        // not repeat it in either case.
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        using (var log = new LogFile(folder, TextWriter.Null))
        {
            // 45 tenths make 4.5 times the largest size, so the log has to shed lines to stay
            // under 2.2 times that size.
            for (int i = 0; i < 45; i++)
            {
                log.Write(LogLevel.Info, new string('x', LogFile.LargestSize / 10));
            }

            log.Write(LogLevel.Error, "the last words");
        }

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 0, LogFile.LargestSize * 2.2);
        Assert.Contains("Error: the last words", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }

    [Fact]
    public void An_error_that_the_log_cannot_take_is_still_reported()
    {
        var console = new StringWriter();
        // The folder "gone" is not there, so the log has no place for its file.
        using var log = new LogFile(Path.Combine(folder, "gone"), console);

        log.Write(LogLevel.Error, "the disk is full");

        Assert.Contains("the disk is full", console.ToString());
    }

    private Settings Read(string text)
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), text);
        return SettingsFile.Read(folder);
    }
}
