/*
 * Reads the built WAV files through WaveClip and holds them to limits on length, loudness, pitch
 * and seams. Any file in the folder other than the two music tracks is judged as an effect, so a
 * new sound is covered as soon as it is built. AssertClean carries the limits that effects and
 * music share.
 */
namespace Glyphfall.Tests;

/// <summary>Measures the clips that the build made from content/audio.</summary>
public sealed class ShippedSoundTests
{
    private const float NearSilence = 0.003f;

    // The tests run from artifacts/bin/<project>/<configuration>.
    private static readonly string Folder =
        Path.Combine(AppContext.BaseDirectory, "../../../content/audio/assets/Audio");

    [Fact]
    public void Effects_are_short_and_audible_and_neither_clip_nor_click()
    {
        string[] names = [.. Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file))];
        Assert.All(names.Except(["main_bgm", "game_bgm"]), name =>
        {
            WaveClip clip = Clip(name);
            float[] samples = Assert.Single(clip.Channels);

            Assert.InRange(clip.Seconds, 0.03, 2.5);
            AssertClean(samples);
            Assert.InRange(samples[^1], -NearSilence, NearSilence);
        });
    }

    [Theory]
    [InlineData("main_bgm")]
    [InlineData("game_bgm")]
    public void Music_loops_without_a_seam(string name)
    {
        WaveClip clip = Clip(name);

        Assert.InRange(clip.Seconds, 30, 60);
        Assert.Equal(2, clip.Channels.Length);
        Assert.All(clip.Channels, samples =>
        {
            AssertClean(samples);

            // A click is a sudden bend in the wave, so the seam may bend no more than what leads up to it.
            float[] joined = [.. samples[^2000..], .. samples[..2]];
            // Each bend is the second difference of three neighbouring samples: 0 on a straight
            // line, large at a jump. The 2002 joined samples give 2000 bends, and only the last
            // two reach past the seam into the clip's start.
            float[] bends = [.. joined.Skip(2).Select((next, i) => Math.Abs(next - 2 * joined[i + 1] + joined[i]))];
            Assert.True(bends[^2..].Max() <= bends[..^2].Max());
        });
    }

    [Fact]
    public void The_hover_sounds_rise_in_pitch()
    {
        int[] pitches = [.. Enumerable.Range(0, 9).Select(tile => Clip($"word_hover_{tile}").StrongestSemitone())];

        // Distinct drops repeats and Order sorts, so the lists match only if each pitch is higher
        // than the one before.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Fact]
    public void Nine_tiles_landing_at_once_leave_room_for_the_music()
    {
        WaveClip tick = Clip("word_down");

        // Nine copies peaking together add up, so one tick may peak at no more than 0.75 / 9,
        // about 0.083.
        Assert.InRange(9 * tick.Channels[0].Max(Math.Abs), 0, 0.75);
        Assert.InRange(tick.Seconds, 0, 0.1);
    }

    private static WaveClip Clip(string name) => WaveClip.Read(Path.Combine(Folder, name + ".wav"));

    private static void AssertClean(float[] samples)
    {
        Assert.InRange(samples.Max(Math.Abs), 0.04, 0.71);
        Assert.InRange(samples.Average(), -0.001, 0.001);
        Assert.InRange(samples[0], -NearSilence, NearSilence);
    }
}
