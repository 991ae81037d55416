/*
 * Feeds clips into the mixer and checks the frames it returns, with no sound device involved. Mix
 * asks for a number of stereo frames, and consecutive calls continue the same sound, so tests can
 * act between two calls and study the join. Most clips come from Level, whose constant value makes
 * each expected sum easy to work out; the last test streams real music from the game's bundle.
 */
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class MixerTests
{
    private const int Tenth = Mixer.SampleRate / 10;

    private readonly Mixer mixer = new();

    [Fact]
    public void A_clip_keeps_its_length_at_any_rate_and_a_loop_goes_on()
    {
        mixer.Play(1, Level(0.5f, Mixer.SampleRate / 2), volume: 0.5f, loop: false);
        // 8192 / 32768 is 0.25, on the left only. The first clip adds 0.5 * 0.5 = 0.25 to both
        // sides for one second, though stored at half the rate. So the last frame of that second
        // is (0.5, 0.25), and the next has the loop alone.
        mixer.Play(2, new AudioClip("left", Mixer.SampleRate, 2, [8192, 0, 8192, 0]), volume: 1, loop: true);

        Vector2[] frames = Mix(Mixer.SampleRate + 1);

        Assert.Equal(new Vector2(0.5f, 0.25f), frames[^2]);
        Assert.Equal(new Vector2(0.25f, 0), frames[^1]);
    }

    [Fact]
    public void Stopping_restarting_and_pausing_never_click()
    {
        mixer.Play(1, Level(0.7f), volume: 1, loop: true);
        List<Vector2> heard = [.. Mix(Tenth)];
        (Action Act, float Settles)[] steps =
        [
            (() => mixer.Paused = true, 0),
            (() => mixer.Paused = false, 0.7f),
            (() => mixer.Play(1, Level(0.7f), volume: 0, loop: true), 0),
        ];

        foreach ((Action act, float settles) in steps)
        {
            act();
            heard.AddRange(Mix(Tenth));
            // Level(0.7f) is stored as 22937, which reads back as 0.69998, hence the tolerance.
            // Each change must also have settled within a tenth of a second.
            Assert.Equal(settles, heard[^1].X, tolerance: 0.001f);
        }

        // With at most 0.005 between neighbouring frames, a change of 0.7 has to be spread over at
        // least 140 frames.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public void Many_loud_clips_stay_within_full_scale()
    {
        for (int voice = 1; voice <= 8; voice++)
        {
            mixer.Play(voice, Level(-0.9f), volume: 1, loop: false);
        }

        // Eight clips at -0.9 add up to -7.2, which must be held at or above -1 from the very
        // first frame.
        Assert.InRange(Mix(1)[0].X, -1, -0.9f);
    }

    [Fact]
    public void A_clip_that_cannot_be_mixed_is_dropped_and_reported_while_the_others_play_on()
    {
        mixer.Play(1, new AudioClip("no channels", Mixer.SampleRate, 0, [0, 0]), volume: 1, loop: true);
        mixer.Play(2, Level(0.5f), volume: 1, loop: false);

        Vector2[] frames = [.. Mix(Tenth), .. Mix(Tenth)];

        Assert.Equal(0.5f, frames[^1].X, tolerance: 0.001f);
        Assert.True(mixer.TryTakeFault(out Exception? fault));
        Assert.IsType<IndexOutOfRangeException>(fault);
        // The faulty clip was set to loop and two blocks were mixed, yet only one fault may be
        // waiting: the voice has to be dropped at its first failure.
        Assert.False(mixer.TryTakeFault(out _));
    }

    [Fact]
    public void A_clip_that_fails_each_time_it_plays_is_reported_only_a_few_times_in_all()
    {
        int taken = 0;
        for (int play = 0; play < 20; play++)
        {
            mixer.Play(1, new AudioClip("no channels", Mixer.SampleRate, 0, [0, 0]), volume: 1, loop: false);
            Mix(Tenth);
            // Emptying the queue after each play shows that the limit counts all reports so far,
            // not just those waiting.
            while (mixer.TryTakeFault(out _))
            {
                taken++;
            }
        }

        Assert.InRange(taken, 1, 8);
    }

    [Fact]
    public void Music_is_read_from_its_bundle_as_it_plays_and_loops_without_a_gap()
    {
        using var game = new Driver();
        game.Frames();
        AudioClip music = ResMgr.Instance.Load<AudioClip>("Audio/main_bgm")!;
        short[] samples = [.. music.Blocks.SelectMany(block => block.ToArray())];
        // SampleCount counts the values of all channels together, so dividing by Channels gives
        // frames.
        int length = music.SampleCount / music.Channels;
        mixer.Play(1, music, volume: 1, loop: true);

        Vector2[] frames = Mix(length + Tenth);

        Assert.Equal(music.SampleCount, samples.Length);
        // The last two samples are the left and right of the last frame. They match frame for
        // frame only if the music is stereo and already at the mixer's rate.
        Assert.Equal(new Vector2(samples[^2], samples[^1]) / 32768, frames[length - 1]);
        Assert.Equal(frames[..Tenth], frames[length..]);
        // Silence would also pass the loop comparison above, so something audible is required.
        Assert.Contains(frames[..Tenth], frame => frame.X > 0.01f);
    }

    /// <summary>One second at a constant level.</summary>
    private static AudioClip Level(float level, int rate = Mixer.SampleRate) =>
        new("level", rate, 1, [.. Enumerable.Repeat((short)(level * 32768), rate)]);

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }
}
