/*
 * Checks how packaged databases are copied into the data folder when they are opened for reading.
 * The first test decides between keeping and replacing a copy by its listed MD5, and the second
 * makes a copy fail and then succeed.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class DatabaseCopyTests : DataTest
{
    [Theory]
    [InlineData("same", true, false)]
    [InlineData("other", true, true)]
    [InlineData(null, true, true)]
    [InlineData("other", false, false)]
    public void An_existing_copy_is_replaced_only_when_checked_and_not_as_listed(
        string? listed, bool needCheck, bool replaced)
    {
        // Plain text will do, because only the file's content is compared, not what the database
        // holds.
        File.WriteAllText(DataFile("Some.db"), "same");
        File.WriteAllText(PackageFile("Some.db"), "packaged");
        if (listed != null)
        {
            Directory.CreateDirectory(PackageFile("Resources"));
            // The list holds the hash of the given text. With "same" it matches the existing copy,
            // which is kept; with "other" it does not.
            File.WriteAllText(
                PackageFile(SQLite3Version.PackagePath),
                $$"""{ "DBMd5Dic": { "Some.db": "{{MD5Utility.GetStringMD5(listed)}}" } }""");
        }

        SQLite3Factory.OpenToRead("Some.db", needCheck).CloseDb();

        Assert.Equal(replaced ? "packaged" : "same", File.ReadAllText(DataFile("Some.db")));
    }

    [Fact]
    public void A_copy_that_did_not_finish_never_takes_the_name_and_is_made_again()
    {
        string partial = DataFile(DataMgr.LevelFile + ".part");
        // A directory in the place of the partial file makes the copy fail before it can be
        // written.
        Directory.CreateDirectory(partial);
        SQLite3Factory.OpenToRead(DataMgr.LevelFile, needCheck: false).CloseDb();
        Assert.False(File.Exists(DataFile(DataMgr.LevelFile)));

        Directory.Delete(partial);
        // A leftover from an interrupted copy must be overwritten, not continued or taken as
        // complete.
        File.WriteAllText(partial, "cut short");
        using SQLite3Operate levels = SQLite3Factory.OpenToRead(DataMgr.LevelFile, needCheck: false);

        Assert.NotNull(levels.SelectTbyId<LevelConfig>(FirstLevel));
        Assert.False(File.Exists(partial));
    }
}
