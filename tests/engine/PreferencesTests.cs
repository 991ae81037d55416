/*
 * Checks that settings written through the running game's Preferences are on disk as soon as each
 * call returns, and that a commit that throws leaves nothing behind. Each test writes through the
 * game's own store, then opens a second Preferences on the same file while the first is still in
 * use. What the second one reads can therefore only have come from the file.
 */
namespace Glyphfall.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Each_write_is_in_the_file_when_it_returns()
    {
        const string Awkward = "it's \"é\"; DROP TABLE Preferences";
        Preferences store = Game.App.Preferences;
        store.SetInt("int", int.MinValue);
        store.SetFloat("float", 0.1f);
        store.SetString("digits", "007");
        store.SetString(Awkward, Awkward);
        store.SetString("empty", "");
        store.SetInt("gone", 1);
        store.Delete("gone");

        using var other = new Preferences(Path.Combine(Game.DataFolder, Preferences.FileName), Game.Log);

        Assert.Equal((int.MinValue, 0.1f), (other.GetInt("int"), other.GetFloat("float")));
        Assert.Equal(("007", Awkward), (other.GetString("digits"), other.GetString(Awkward)));
        // The fallback differs from the stored value, so an empty string that got lost would show
        // up as "missing".
        Assert.Equal("", other.GetString("empty", "missing"));
        // Text that looks like a number stays text: "007" is not read as 7, and the fallback comes
        // back.
        Assert.Equal(-1, other.GetInt("digits", -1));
        Assert.False(other.Has("gone"));
        Assert.Empty(Game.Log.Errors);
    }

    [Fact]
    public void A_commit_that_throws_keeps_none_of_its_writes_in_memory_or_in_the_file()
    {
        Preferences store = Game.App.Preferences;
        store.SetInt("kept", 1);
        // The exception has to pass out of Together, and undoing the writes must put "kept" back
        // to 1, not just remove it.
        Assert.Throws<TimeoutException>(() => store.Together(() =>
        {
            store.SetInt("kept", 2);
            store.SetInt("new", 3);
            throw new TimeoutException();
        }));

        // Caught inside an outer commit, a throw takes back its own writes, and the outer commit saves the rest at once.
        store.Together(() =>
        {
            store.SetInt("outer", 4);
            try
            {
                store.Together(() =>
                {
                    store.SetInt("inner", 5);
                    throw new TimeoutException();
                });
            }
            catch (TimeoutException)
            {
            }
        });

        using var other = new Preferences(Path.Combine(Game.DataFolder, Preferences.FileName), Game.Log);
        Assert.Equal((1, false, 4, false), (other.GetInt("kept"), other.Has("new"), other.GetInt("outer"), other.Has("inner")));
        Assert.Equal((1, false, 4, false), (store.GetInt("kept"), store.Has("new"), store.GetInt("outer"), store.Has("inner")));
    }
}
