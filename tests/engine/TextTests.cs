/*
 * Checks how labels measure, wrap, shrink and colour their text. Measure gives the unwrapped size
 * of a text at the default font size, and the tests state their expectations as multiples of it,
 * so they do not depend on the font's actual measurements.
 */
namespace Glyphfall.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("word word", 1)]
    [InlineData("word word word", 2)]
    [InlineData("word\n\nword", 3)]
    [InlineData("wordwordword", 2)]
    [InlineData("word word      ", 1)]
    public void Lines_break_at_blanks_and_inside_a_word_only_when_they_must(string text, int lines)
    {
        // One unit of slack lets two words fit on a line but not three; blanks at the end must not
        // count towards the width.
        float width = Measure("word word").X + 1;

        Vector2 size = Box(null, 0, 0, width, 10).Add(new Label { Text = text, Wrap = true }).PreferredSize;

        Assert.Equal(lines * Measure("word").Y, size.Y);
        Assert.InRange(size.X, 1, width);
    }

    [Fact]
    public void Tags_take_no_room_and_anything_else_in_brackets_shows_as_it_stands()
    {
        Assert.Equal(Measure("gold"), Measure("<color=#FFC83D>gold</color>"));
        // Doubling at size 80 means that the default size is 40, which the other tests build on.
        Assert.Equal(Measure("big") * 2, Measure("<size=80>big</size>"));
        Assert.All(["<b>x", "x</size>", "<size=no>x"], text => Assert.True(Measure(text).X > 2 * Measure("x").X));
    }

    [Fact]
    public void A_colour_tag_paints_only_its_own_letters()
    {
        new Node().Add(new Label { Text = "<color=#F00>I</color>I", FontSize = 240 });
        // At 240, six times the default, each letter is six measured widths wide. The pair is
        // centred, so each letter's middle lies three widths from the centre.
        float offset = Measure("I").X * 3;

        Picture picture = Game.Capture();

        Assert.Equal(new Color(1, 0, 0), picture.At(new Vector2(-offset, 0)));
        Assert.Equal(Color.White, picture.At(new Vector2(offset, 0)));
    }

    [Fact]
    public void A_label_shrinks_to_fit_but_not_below_its_least_size()
    {
        Vector2 full = Measure("Congratulations");
        Label label = Box(null, 0, 0, full.X * 0.8f, 50).Add(new Label { Text = "Congratulations", MinFontSize = 20 });
        Assert.InRange(label.PreferredSize.X / full.X, 0.75f, 0.8f);

        // Ten units would need a size far below 20, so shrinking stops at 20, half the default of
        // 40.
        label.Node.Size = new Vector2(10, 50);
        Assert.Equal(full / 2, label.PreferredSize);
    }

    private static Vector2 Measure(string text) =>
        new Node { Active = false }.Add(new Label { Text = text }).PreferredSize;
}
