/*
 * Checks widgets that change over time: a progress bar, a spinner, a butterfly, two button
 * animations and the cover scale of a background. Each test sets a widget up on the stage,
 * advances the game's clock in steps and compares the state between them, so the waits within a
 * test add up and depend on one another.
 */
using Glyphfall.Game;
using Glyphfall.Game.GameUI;

namespace Glyphfall.Tests;

public sealed class MotionWidgetTests : WidgetTest
{
    [Fact]
    public void A_progress_bar_runs_up_and_says_completed_half_a_second_after_it_is_full()
    {
        Node box = Box(400, 40);
        AnimatedSlider bar = box.Add(new AnimatedSlider
        {
            slider = box.Add(new Slider { Fill = Box(0, 0, box) }),
            text = box.Add<Label>(),
            completedText = Box(0, 0, box),
        });
        // Progress beyond the maximum is cut to 5/5, and setting it directly does not bring up the
        // completed text.
        bar.SetProgress(7, 5);
        Assert.Equal(("5/5", false), (bar.text.Text, bar.completedText!.Active));

        bar.SetProgress(3, 5);
        // A change to 1 lies below the present 3, so the routine ends within its start and the bar
        // keeps its 3.
        Assert.True(bar.StartRoutine(bar.ChangeProgress(1)).IsDone);
        bar.StartRoutine(bar.ChangeProgress(9));
        Game.Wait(0.3);
        Assert.Equal("4/5", bar.text.Text);
        // 0.8 seconds in, the bar is full but the completed text still waits; at 1.1 seconds it
        // has replaced the count.
        Game.Wait(0.5);
        Assert.Equal((1, false), (bar.slider.Value, bar.completedText.Active));
        Game.Wait(0.3);
        Assert.Equal(("", true), (bar.text.Text, bar.completedText.Active));
    }

    [Theory]
    [InlineData(RotateMode.NoIntervalAngle, RotateDirection.Z_N, 60, -75)]
    [InlineData(RotateMode.IntervalAngle, RotateDirection.Z_P, 30, 10)]
    public void A_spinner_turns_smoothly_or_in_jumps(RotateMode mode, RotateDirection way, float speed, float degrees)
    {
        Node box = Box(10, 10);
        box.Add(new RotateSelf { rotateMode = mode, rotateDirection = way, rotateSpeed = speed });

        Game.Wait(1.25);

        // Smooth: 60 degrees a second for 1.25 seconds give 75, negative for Z_N. In jumps the
        // spinner has made only 10 degrees, where a smooth turn at 30 would have made 37.5.
        Assert.Equal(degrees, box.LocalAngles.Z, 1.1);
    }

    [Fact]
    public void A_butterfly_turns_back_at_its_bounds()
    {
        Node box = Box(10, 10);
        box.LocalPosition = new Vector3(510, 0, 0);
        box.Add<ButterFly>();

        Game.Frames();
        // A start beyond the bound is pulled back to 500 in the first frame; the next ten must
        // then lead inwards.
        Assert.Equal(500, box.LocalPosition.X);
        Game.Frames(10);
        Assert.InRange(box.LocalPosition.X, 490, 499);
    }

    [Fact]
    public void A_wobbling_button_ends_at_its_own_scale_however_fast_it_is_tapped()
    {
        Node box = Box(300, 300);
        box.LocalScale = new Vector3(2);
        box.Add<AlphaImage>();
        box.Add<ScaleButton>();
        Game.Frames();
        for (int i = 0; i < 3; i++)
        {
            Game.Tap(box);
            Game.Frames(4);
        }

        // Proves that the last wobble is still under way, so the taps did interrupt one another. A
        // button that took its scale in mid-wobble for its own would not end at 2.
        Assert.NotEqual(new Vector3(2), box.LocalScale);
        Game.Wait(0.4);
        Assert.Equal(new Vector3(2), box.LocalScale);
    }

    [Fact]
    public void A_second_press_keeps_a_button_s_animation_from_resuming()
    {
        Node box = Box(300, 300);
        Animator face = Box(300, 300, box).Add(new Animator
        {
            Clips = { new() { Name = "AnimStateName_Idle" }, new() { Name = "AnimStateName_Static" } },
        });
        box.Add<AlphaImage>();
        box.Add<ButtonBase>();
        box.Add<ButtonStaticAnim>();
        Game.Frames(2);
        (box.Active, box.Active) = (false, true);
        // The tuple above assigns from left to right, so the box goes off and then on again before
        // these frames.
        Game.Frames(2);
        Assert.Equal("AnimStateName_Static", face.State);

        Game.Tap(box);
        // The press follows the tap at once and is held, so the animation must still be stopped
        // half a second later; only the release lets it resume.
        Game.Press(box);
        Game.Wait(0.5);
        Assert.Equal(("AnimStateName_Idle", false), (face.State, face.Enabled));

        Game.Release();
        Game.Wait(0.3);
        Assert.Equal(("AnimStateName_Static", true), (face.State, face.Enabled));
    }

    /// <summary>
    /// A screen of 1080 by 2340 is 1560 high at a width of 720. A height of 1280 needs 1560 / 1280
    /// = 1.21875, while 1600 already covers it and gives null.
    /// </summary>
    [Theory]
    [InlineData(1280, 1.21875f)]
    [InlineData(1600, null)]
    public void A_background_grows_only_when_it_is_too_short(float height, float? scale) =>
        Assert.Equal(scale, ScreenCover.ForHeight(height, new Vector2(1080, 2340)));
}
