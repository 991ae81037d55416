/*
 * Checks that preferences and files written through the storage helpers can be read back,
 * including input that is missing, damaged or in the way. The preference tests write with one
 * typed setter and often read with another getter, so they also fix the stored form. The file test
 * builds a small tree under the save path, and each of its steps needs the result of the one
 * before.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Every_type_of_preference_survives_a_crash()
    {
        UPlayerPrefs.SetBool("bool", true);
        UPlayerPrefs.SetFloat("float", 199.93f);
        UPlayerPrefs.SetLong("long", long.MaxValue);
        UPlayerPrefs.SetDouble("double", 0.1 + 0.2);
        UPlayerPrefs.SetObject("object", new List<int> { 1, 2 });

        // No save call comes between the setters and this, so each setter must have stored its
        // value by itself.
        Game.Kill();
        Game.Launch();

        // A bool is kept as the integer 1 and a float as its text with a decimal point, so other
        // getters can read them.
        Assert.Equal((1, "199.93"), (UPlayerPrefs.GetInt("bool"), UPlayerPrefs.GetString("float")));
        Assert.Equal((199.93f, long.MaxValue), (UPlayerPrefs.GetFloat("float"), UPlayerPrefs.GetLong("long")));
        Assert.Equal(0.1 + 0.2, UPlayerPrefs.GetDouble("double"));
        Assert.Equal([1, 2], UPlayerPrefs.GetObject<List<int>>("object"));
    }

    [Fact]
    public void A_missing_number_is_the_default_but_a_damaged_one_is_zero()
    {
        UPlayerPrefs.SetString("damaged", "12x");
        UPlayerPrefs.SetInt("two", 2);
        UPlayerPrefs.SetObject("nothing", null);

        // The default 5 answers only for an absent key; "12x" is present but no number, so it
        // gives 0.
        Assert.Equal((5, 0), (UPlayerPrefs.GetFloat("missing", 5), UPlayerPrefs.GetFloat("damaged", 5)));
        Assert.Equal((5, 0), (UPlayerPrefs.GetLong("missing", 5), UPlayerPrefs.GetLong("damaged", 5)));
        // A stored 2 is not true, even with a default of true.
        Assert.Equal((true, false), (UPlayerPrefs.GetBool("missing", true), UPlayerPrefs.GetBool("two", true)));
        Assert.All(["missing", "damaged", "nothing"], key => Assert.Equal("-", UPlayerPrefs.GetObject(key, "-")));

        // The JSON is well formed, but StringBuilder throws on a negative capacity, so this covers
        // a failure while the object is being filled.
        UPlayerPrefs.SetString("refused", """{"Capacity":-1}""");
        Assert.Null(UPlayerPrefs.GetObject<System.Text.StringBuilder>("refused"));
    }

    [Fact]
    public void Files_are_written_copied_moved_listed_and_hashed()
    {
        string root = UPlayerPrefs.savepath;
        Assert.True(FileUtils.CreateTextFile(root + "from/deep/a.txt", "abc"));
        Assert.False(FileUtils.CreateTextFile(root + "from/deep", "a folder is in the way"));
        FileUtils.CreateTextFile(root + "from/b.log", "one\r\ntwo");
        FileUtils.CopyDirectory(root + "from", root + "to");
        // Both paths name one file, so the move must leave it in place; the next move needs it.
        FileUtils.MoveFile(root + "to/b.log", root + "to/./b.log");
        FileUtils.MoveFile(root + "to/b.log", root + "to/new/c.log");

        Assert.Equal(["a", "c"], PathUtils.GetDirectoryFileNames(root + "to"));
        string listed = Assert.Single(PathUtils.GetDirectoryFilePath(root + "to", [".txt"]));
        Assert.Equal("a.txt", PathUtils.CutPath(listed, "to/deep"));
        // Each byte is written in hex without padding: the second byte of this MD5 is 01 and
        // appears as 1, which gives 31 digits instead of 32.
        Assert.Equal("90150983cd24fb0d6963f7d28e17f72", FileUtils.GetFileMD5(listed));
        // CRLF comes back as a bare line feed, and the last line gains one too.
        Assert.Equal("one\ntwo\n", FileUtils.LoadTextFileByPath(root + "to/new/c.log"));
        Assert.Null(FileUtils.LoadByteFileByPath(root + "to/b.log"));
    }
}
