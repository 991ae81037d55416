/*
 * Checks visual effects mostly by the colour of single captured pixels. Each test builds boxes
 * around the middle of the stage, lets frames or time pass where the effect moves, and reads
 * points chosen so that a wrong direction, order or timing gives another colour. Text spacing is
 * the exception, and is read from the mesh itself.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class EffectTests : WidgetTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gradient_runs_from_the_top_colour_to_the_bottom_one(bool asMaterial)
    {
        Image image = Box(400, 400).Add<Image>();
        if (asMaterial)
        {
            image.Material = Shaders.Create("Custom/UI/OverlayAndGradation");
            image.Material.SetColor("_MainColor", Red);
            image.Material.SetColor("_SecondColor", Blue);
        }
        else
        {
            image.Node.Add(new Gradient { topColor = Red, bottomColor = Blue });
        }

        // The box spans -200 to 200 in height, so y = 100 lies three quarters of the way up and
        // holds 0.75 of the top colour; y = -100 mirrors that for the bottom one.
        Assert.Equal(0.75, ColorAt(0, 100).R, 0.02);
        Assert.Equal(0.75, ColorAt(0, -100).B, 0.02);
    }

    [Fact]
    public void The_moving_light_crosses_its_image_in_its_colour()
    {
        Node box = Box(800, 200);
        box.Add(new RawImage { Color = Blue });
        box.Add(new SetLightTexMaterial { color = Red, lightScale = 0.5f, speed = 1 });

        Game.Wait(1 / 3.0);
        // Blue stays full while red rises, so the light is added to the image and does not replace
        // it.
        Assert.True(ColorAt(-200, 0) is { R: > 0.8f, B: > 0.99f });
        Assert.Equal(Blue, ColorAt(200, 0));

        Game.Wait(1 / 3.0);
        Assert.Equal(Blue, ColorAt(-200, 0));
        Assert.True(ColorAt(200, 0).R > 0.8f);
    }

    [Theory]
    [InlineData(MirrorType.eHor, 200, 0)]
    [InlineData(MirrorType.eVer, 0, 200)]
    public void A_mirror_draws_the_other_half(MirrorType type, float x, float y)
    {
        Node box = Box(200, 200);
        box.Add(new Image { Color = Red });
        box.Add(new MirrorSprite { mMirrorType = type });

        // The box itself ends at 100, so a red pixel at 200 can only come from the mirrored copy.
        // Swapping x and y proves that the other axis got none.
        Assert.Equal(Red, ColorAt(x, y));
        Assert.NotEqual(Red, ColorAt(y, x));
    }

    [Fact]
    public void Text_spacing_starts_afresh_on_each_line()
    {
        var mesh = new Mesh();
        mesh.Grow(5 * Mesh.QuadSize);

        new TextSpacing { _textSpacing = 10 }.Modify(new Label { Text = "ab\ncd" }, mesh);

        // The line break has a quad too, the third, which still moves by 20; the count restarts
        // after it. The blank mesh starts at 0, so each X is the shift alone.
        Assert.Equal([0, 10, 20, 0, 10], Enumerable.Range(0, 5).Select(i => mesh.Quad(i)[2].Position.X));
    }

    [Fact]
    public void Particles_in_a_later_queue_draw_over_what_follows_them_and_fade_with_their_effect()
    {
        Node effect = Box(0, 0);
        effect.Add(new ParticleEmitter { Burst = 1, Size = 200, Lifetime = 10, Color = Red });
        EffectAlphaUtility fader = effect.Add<EffectAlphaUtility>();
        effect.Add<RendeQueueUpdate>();
        // This box comes after the effect and would normally cover it; the red pixel below shows
        // that the later queue wins.
        Box(400, 400).Add(new Image { Color = Blue });
        Game.Frames(2);
        Assert.Equal(Red, ColorAt(0, 0));

        fader.DOFade(0, 1);
        // Halfway through a fade of one second the particle is half clear. Its lifetime of 10
        // seconds keeps it from vanishing by itself before the fade ends.
        Game.Wait(0.5);
        Assert.Equal(0.5, ColorAt(0, 0).R, 0.03);
        Game.Wait(0.6);
        Assert.Equal(Blue, ColorAt(0, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fader_clears_the_target_between_frames_and_no_frame_on_show_is_blank(bool shown)
    {
        Box(400, 400).Add(new Image { Color = Blue });
        Box(0, 0).Add<EffectAlphaUtility>();
        Game.Screen.IsVisible = true;
        Game.Frames();

        // The frame before this one was on show and blue, so black afterwards means that the
        // target was cleared, and blue that a visible frame was not blanked.
        Game.Screen.IsVisible = shown;
        Game.Frames();

        Assert.Equal(shown ? Blue : Color.Black, Game.Screen.Render().At(Vector2.Zero));
    }
}
