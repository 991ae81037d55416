/*
 * Checks the settings page and what lies behind it: the sound switches, the ways to close the
 * page, the audio clips and the game clock. Game.Sound separates what is looping now from the list
 * of what was played, and that list is cleared before it is compared.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class SettingsTests : ShellTest
{
    [Fact]
    public void Both_switches_silence_the_game_and_survive_a_relaunch()
    {
        Assert.Equal(["main_bgm"], Game.Sound.Looping);
        Tap("Top/Setting");
        Tap("MusicBtn");
        Tap("SoundBtn");
        Assert.Empty(Game.Sound.Looping);

        Game.Relaunch();
        // Cleared before the game settles, so that a sound made during the start would still be
        // caught.
        Game.Sound.Played.Clear();
        Settle();
        Tap("Top/Setting");
        Assert.Empty(Game.Sound.Played);
        Assert.True(Game.Exists("MusicBtn/Body/Off") && Game.Exists("SoundBtn/Body/Off"));

        // Music that was off since the launch must start at once when switched on.
        Tap("MusicBtn");
        Assert.Equal(["main_bgm"], Game.Sound.Looping);
    }

    [Fact]
    public void The_page_closes_by_a_tap_beside_it_or_on_home_but_not_on_the_card()
    {
        Tap("Top/Setting");
        // The edition text lies on the card, so this tap must not count as one beside it.
        Game.TapAt(Game.Find("NewSet/Panel/Edition").WorldRect.Center);
        Settle();
        Assert.Equal([Home, SettingsPage], OpenPages);

        Game.TapAt(new Vector2(0, -850));
        Settle();
        Assert.Equal([Home], OpenPages);

        Tap("Top/Setting");
        Tap("GoToLogin");
        Assert.Equal([Home], OpenPages);
    }

    [Fact]
    public void Every_sound_and_track_has_its_clip()
    {
        AudioName[] sounds = [.. Enum.GetValues<AudioName>().Where(name => name != AudioName.Max)];
        Game.Sound.Played.Clear();

        Array.ForEach(sounds, AudioManager.Instance.PlaySound);
        AudioManager.Instance.PlayMusic(MusicName.game_bgm);
        // Asking for the track that is already playing must not start it again, hence one game_bgm
        // in the list.
        AudioManager.Instance.PlayMusic(MusicName.game_bgm);

        Assert.Equal([.. sounds.Select(name => $"{name}"), "game_bgm"], Game.Sound.Played);
    }

    [Fact]
    public void The_game_clock_follows_real_time_and_ignores_the_device_date()
    {
        DateTime before = GameMgr.Instance.ServerTime;

        Game.JumpDays(3);
        Game.Background(90);

        // The three-day jump adds nothing, while the 90 seconds in the background count in full.
        Assert.Equal(90, (GameMgr.Instance.ServerTime - before).TotalSeconds, tolerance: 0.1);
    }
}
