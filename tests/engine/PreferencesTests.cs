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
        Assert.Equal("", other.GetString("empty", "missing"));
        Assert.Equal(-1, other.GetInt("digits", -1));
        Assert.False(other.Has("gone"));
        Assert.Empty(Game.Log.Errors);
    }
}
