/*
 * Runs TablesStep on CSV and level files written to a temporary folder, then reads back either the
 * database it built or the error it reported. The constructor writes a small set of tables that
 * builds without errors, and each test adds or replaces one file through Write. A faulty file
 * should therefore account for the single error expected. The test framework makes a new instance,
 * and so a new folder, for each case.
 */
using Glyphfall.Content;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class TablesStepTests : IDisposable
{
    private const string PropHeader = "Id,NameId,DescribeId,Price,Value,Extras,ExpiryDate";

    private readonly string root = Directory.CreateTempSubdirectory("glyphfall-tables").FullName;
    private readonly StepContext context;

    public TablesStepTests()
    {
        context = new StepContext(Path.Combine(root, "content"), Path.Combine(root, "out"));
        // The rows are out of key order, with a blank line between them and a quoted field holding
        // a comma and doubled quotes, so the first test covers sorting, skipping and unquoting.
        Write("tables/LanguageConfig.csv", "Id,English", "2,\"One, \"\"two\"\"\"", "", "1,Coins");
        Write("tables/PropConfig.csv", PropHeader, "10010,1,1,0,0,0,0");
        // Gives days 1 to 30 twice, first with Rewardtype 0 and then with 1: i = 29 becomes id 30,
        // day 30, type 0, and i = 30 becomes id 31, day 1, type 1.
        Write(
            "tables/DailyGiftConfig.csv",
            [
                "id,prop,number,Probability,days,Rewardtype,userType",
                .. Enumerable.Range(0, 60).Select(i => $"{i + 1},10010,5,1,{(i % 30) + 1},{i / 30},0"),
            ]);
    }

    [Fact]
    public void Rows_and_captions_reach_the_database_in_key_order_under_its_listed_digest()
    {
        Write("levels/001.json", """[{ "number": 7, "caption": "In the orchard" }]""");

        new TablesStep().Build(context);

        Assert.Empty(context.Errors);
        string path = context.PackageFile(DataMgr.ConfigFile);
        using SQLite3Operate built = SQLite3Factory.OpenToRead(path);
        // The caption of level 7 is expected among the language rows under 400007, after the rows
        // from the CSV file.
        Assert.Equal(
            [(1, "Coins"), (2, "One, \"two\""), (400007, "In the orchard")],
            built.SelectArrayT<LanguageConfig>()!.Select(row => (row.Id, row.English)));
        Assert.Equal(
            MD5Utility.GetFileMD5(path),
            SQLite3Version.Load(Path.GetDirectoryName(path)!)?.GetMD5byName(DataMgr.ConfigFile));
    }

    /// <summary>
    /// Lines count from 1 at the header, and blank ones count too: in the repeated key case the
    /// header is 1, the first row 2, the blank 3 and the repeat 4.
    /// </summary>
    [Theory]
    [InlineData("ConstantConfig", "Id,Amount", 1, "The header must be Id,Value")]
    [InlineData("ConstantConfig", "Id,Value\n3,1,1", 2, "Expected 2 columns")]
    [InlineData("ConstantConfig", "Id,Value\n3,many", 2, "'many'")]
    [InlineData("ConstantConfig", "Id,Value\n3,1\n\n3,2", 4, "already used in ConstantConfig.csv(2)")]
    [InlineData("PropConfig", PropHeader + "\n10010,1,1,0,0,0,0\n5,1,9,0,0,0,0", 3, "no text 9")]
    [InlineData("PropConfig", PropHeader + "\n10010,1,1,0,0,7,0", 2, "no prop 7")]
    [InlineData("Constants", "Id,Value", 1, "no configuration table")]
    [InlineData(
        "UISystemConfig",
        "Name,Path,CloseOtherPage,CanBack,Priority,openSound,mainUIButton,MaskAlpha,NeedCache,LevelID,Path_DE\n"
        + "Rate,UI/Rate,false,0,0,0,,0.6,true,0,",
        2,
        "no template UI/Rate")]
    public void A_fault_is_reported_with_its_file_and_line(string table, string text, int line, string message)
    {
        // For PropConfig this replaces the constructor's file, which is why those cases repeat the
        // row for prop 10010 that the daily gifts refer to.
        Write($"tables/{table}.csv", text);

        new TablesStep().Build(context);

        ContentError error = Assert.Single(context.Errors);
        Assert.Equal(($"{table}.csv", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Write(string path, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(context.Source(path))!);
        File.WriteAllLines(context.Source(path), lines);
    }
}
