/*
 * Checks the arithmetic behind the window, its first size and the pace of its frames, without
 * opening one or really sleeping.
 */
using Glyphfall.Desktop;

namespace Glyphfall.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// Each expected size is exactly 9:16, even 1089x1936, which is 121 times 9x16. The 604-wide
    /// display is bounded by its width; the 2160-high one gets 1280 at scale 1 but 1936 at scale 2.
    /// </summary>
    [Theory]
    [InlineData(1366, 728, 1, 360, 640)]
    [InlineData(1920, 1080, 1, 540, 960)]
    [InlineData(604, 1900, 1, 540, 960)]
    [InlineData(3840, 2160, 1, 720, 1280)]
    [InlineData(3840, 2160, 2, 1089, 1936)]
    public void The_first_size_fits_the_display_exactly(int across, int down, float scale, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fitting(across, down, scale));

    [Fact]
    public void The_rate_holds_when_sleeps_run_over_and_a_stall_is_not_raced_after()
    {
        var pacer = new FramePacer();
        double now = 0;
        int FramesInASecond()
        {
            int frames = 0;
            for (double end = now + 1; now < end; frames++)
            {
                // Time is simulated: 3 ms of work, then a rest that overruns by 1 ms. Ignoring the
                // overrun would stretch a frame to 17.7 ms, about 57 a second.
                now += 0.003;
                now += pacer.RestAfterFrame(now, 60).TotalSeconds + 0.001;
            }

            return frames;
        }

        Assert.InRange(FramesInASecond(), 59, 62);
        // At 60 a second, a stall of 5 seconds leaves 300 frames missed, which must not be made
        // up.
        now += 5;
        Assert.InRange(FramesInASecond(), 59, 62);
    }
}
