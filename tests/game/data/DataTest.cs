/*
 * Gives the data tests a real application on temporary folders, with a fixed clock and a log that
 * collects messages. The constructor writes the packaged databases and builds the App, but does
 * not initialise the data manager. A test therefore has to call Launch before it uses Player or
 * Local, and can call it again to see what survives a restart. Dispose closes the application and
 * then removes the folders.
 */
using System.ComponentModel.Design;
using Glyphfall.Content;
using Glyphfall.Game;
using SQLitePCL;

namespace Glyphfall.Tests;

/// <summary>An application with no screen, an empty data folder and a tiny package.</summary>
public abstract class DataTest : IDisposable, ILogSink, IClock
{
    protected const int FirstLevel = ConfigData.NORAML_GAME_START_ID;
    protected const int LevelCount = 3;
    protected const int LevelText = 70014;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("glyphfall-data");
    private readonly Host host;
    private App app;

    protected DataTest()
    {
        // Screen, Sound, Network and Browser are null, so code under test that calls one of them
        // fails with an exception. The clock and the log are this object, whose Errors list is
        // already set when the constructor body runs.
        host = new Host
        {
            Info = new AppInfo("Glyphfall", "test.glyphfall", "1.0"),
            Screen = null!,
            Sound = null!,
            Network = null!,
            Browser = null!,
            Clock = this,
            Log = this,
            Services = new ServiceContainer(),
            DataFolder = root.CreateSubdirectory("data").FullName,
            PackageFolder = root.CreateSubdirectory("package").FullName,
            Seed = 1,
        };
        PackageTables();
        PackageLevels(LevelCount);
        app = new App(host);
    }

    double IClock.Seconds => 0;

    /// <summary>
    /// Time stands still, and local time is ten hours ahead, so a mix-up of the two shows in what
    /// is written.
    /// </summary>
    DateTime IClock.UtcNow => new(2030, 1, 2, 3, 4, 5);

    DateTime IClock.LocalNow => new(2030, 1, 2, 13, 4, 5);

    protected static DataMgr Data => DataMgr.Instance;

    protected static PlayerData Player => DataMgr.Player;

    protected static SQLite3Operate Local => Data.LocalSQLite3Operate;

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The application goes first, since files that are still open cannot be deleted on some
        // platforms.
        app.Dispose();
        root.Delete(recursive: true);
    }

    /// <summary>
    /// The level is ignored: a message of any level makes a test that expects no errors fail.
    /// </summary>
    void ILogSink.Write(LogLevel level, string message) => Errors.Add(message);

    /// <summary>Collects the statements that a connection runs from now on.</summary>
    protected static List<string> Trace(SQLite3Operate database)
    {
        var statements = new List<string>();
        // The list keeps filling after it is returned. The trace belongs to this one connection,
        // so statements on the connection opened by a later Launch are not collected.
        raw.sqlite3_trace(database.Handle, (object _, string statement) => statements.Add(statement), null);
        return statements;
    }

    /// <summary>Ends the application without warning, and starts another on the same files.</summary>
    protected void Launch()
    {
        app.Dispose();
        app = new App(host);
        Data.Init();
    }

    protected string DataFile(string name) => Path.Combine(host.DataFolder, name);

    protected string PackageFile(string name) => Path.Combine(host.PackageFolder, name);

    protected void PackageLevels(int count)
    {
        using var levels = new DatabaseWriter(PackageFile(DataMgr.LevelFile));
        // A count of 3 gives the ids FirstLevel to FirstLevel + 2, numbered 1 to 3.
        levels.Write(Enumerable.Range(0, count).Select(i => new LevelConfig { Id = FirstLevel + i, LevelId = i + 1 }));
    }

    private void PackageTables()
    {
        using var words = new DatabaseWriter(PackageFile(DataMgr.LexiconFile));
        words.Write([new Lexicon("FIG")]);

        using var tables = new DatabaseWriter(PackageFile(DataMgr.ConfigFile));
        // An empty list still makes the table, so reading it finds no rows instead of failing.
        tables.Write<BadgeConfig>([]);
        tables.Write([new LanguageConfig(LevelText, "Level {0}")]);
        tables.Write([new PropConfig { Id = ConfigData.SHUFFLE_ID, Price = 20 }]);
        // Makes the second level the one that unlocks the shuffle prop.
        tables.Write([new ConstantConfig((int)ConstantData.ConstantID.E_Shuffle_Level, FirstLevel + 1)]);
    }
}
