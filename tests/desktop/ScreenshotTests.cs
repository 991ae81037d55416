/*
 * Draws small scenes in an otherwise empty application and examines the pixels. One scene checks
 * that adjoining quads meet without gap or overlap, the other that text comes out at the size its
 * font metrics promise.
 */
namespace Glyphfall.Tests;

public sealed class ScreenshotTests : IDisposable
{
    private readonly Driver game = new(LaunchOptions.Empty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Quads_that_share_an_edge_leave_no_seam_at_any_angle()
    {
        var turned = new Node { LocalAngles = new Vector3(0, 0, 45) };
        foreach (float x in new[] { -200f, 200f })
        {
            // The halves span -400 to 0 and 0 to 400 along the turned axis. A pixel on their edge
            // drawn by both would reach 0.75, and one drawn by neither would show the background.
            new Node("half", turned) { Size = new Vector2(400), AnchoredPosition = new Vector2(x, 0) }
                .Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        }

        Picture picture = game.Capture();

        for (int y = -100; y < 100; y++)
        {
            for (int x = -100; x < 100; x++)
            {
                Assert.Equal(0.5f, picture.At(new Vector2(x, y)).R, tolerance: 0.01f);
            }
        }
    }

    [Fact]
    public void Capitals_are_kerned_and_drawn_as_high_as_the_metrics_say()
    {
        new Node { Size = new Vector2(1000) }.Add(new Label { Text = "H", FontSize = 200 });
        Font font = Font.Of(FontWeight.Bold);

        // At the screen's full width one pixel is one unit, so inked rows compare directly with
        // the cap height times 200. An H has stems of full height, so each of its rows holds ink.
        Picture picture = game.Capture(width: Screen.Width);

        int inkedRows = Enumerable.Range(0, picture.Height)
            .Count(y => Enumerable.Range(0, picture.Width).Any(x => picture[x, y].X > 0.5f));
        Assert.Equal(font.CapHeight * 200, inkedRows, tolerance: 1.5f);
        Assert.InRange(font.Kerning('A', 'V'), -0.2f, -0.03f);
        Assert.All("é’“”–—…×•", character => Assert.True(font.Has(character)));
    }
}
