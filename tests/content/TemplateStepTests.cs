/*
 * Compiles small XML templates with TemplateStep, checking the errors it reports and, for one
 * valid page, the node tree that the running game makes from it. ScratchPackage owns the temporary
 * folder and its StepContext. The constructor adds the Shared/Chip template, which both tests can
 * include. The faulty pages stop after the build step, while the valid one goes on through the
 * packer, a launched Driver and ResMgr.
 */
using Glyphfall.Content;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class TemplateStepTests : IDisposable
{
    private readonly ScratchPackage package = new();

    public TemplateStepTests() => package.Template("Shared/Chip", """
        <Node Name="Chip" Size="{side}">
          <Param Name="side" Default="10" />
          <Image Color="#F00" Touchable="true" />
        </Node>
        """);

    public void Dispose() => package.Dispose();

    [Theory]
    [InlineData("<Imagine />", "Unknown component 'Imagine'")]
    [InlineData("<Image Colour='#FFF' />", "no field 'Colour'")]
    [InlineData("<Image Color='red' />", "not a colour")]
    [InlineData("<Image Sprite='Common/none' />", "no sprite 'Common/none'")]
    [InlineData("<Image Fill='7' />", "'7'")]
    [InlineData("<Node Size='1 2 3' />", "1 or 2 numbers")]
    [InlineData("<Slider />", "needs 'Fill'")]
    [InlineData("<Slider Fill='Bar' />", "no node 'Bar'")]
    [InlineData("<Button />", "no touchable graphic")]
    [InlineData("<Button Clicked='Vanish' />", "handler 'Vanish'")]
    [InlineData("<Animator><Clip Name='A' Next='B' /></Animator>", "no clip 'B'")]
    [InlineData("<Include Template='Shared/None' />", "no template 'Shared/None'")]
    [InlineData("<Include Template='Shared/Chip' side='wide' />", "Size")]
    [InlineData("<Include Template='Shared/Chip' hue='1' />", "no parameter 'hue'")]
    [InlineData("<Include Template='UI/Page' />", "includes itself")]
    [InlineData("<Image Color=#FFF />", "unexpected token")]
    public void A_fault_is_reported_with_its_file_and_line(string line, string message)
    {
        package.Template("UI/Page", $"<Node>\n\n{line}\n</Node>");

        new TemplateStep().Build(package.Context);

        ContentError error = Assert.Single(package.Context.Errors);
        Assert.Equal(("Page.xml", 3), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Includes_amendments_references_and_handlers_reach_the_running_tree()
    {
        package.Template("UI/Page", """
            <Node>
              <Slider Fill="B" />
              <Repeat In="A B">
                <Include Template="Shared/Chip" Name="{it}" side="50" />
              </Repeat>
              <Node Name="B" Position="100 0" />
              <Node Name="A">
                <Image Color="#00F" />
                <Button Clicked="Destroy" />
              </Node>
            </Node>
            """);
        using Driver game = package.Launch();
        // ResMgr is initialised only after Launch has built the package and started the
        // application on it, and before the page is instantiated from it.
        ResMgr.Instance.Init(1);

        Node page = ResMgr.Instance.Instantiate("UI/Page")!;

        // The slider names B before the Repeat that creates it, so the reference has to be
        // resolved against the finished tree.
        Assert.Same(page.Child("B"), page.Get<Slider>().Fill);
        // The include sets side to 50 in place of the default 10, and the later Node named B moves
        // that same chip to x = 100. Centred there, it spans 75 to 125 across and -25 to 25 down.
        Assert.Equal(new Rect(new Vector2(75, -25), new Vector2(125, 25)), page.Child("B").WorldRect);
        // Amending A turns the chip's red image blue. The amendment leaves Touchable unmentioned,
        // yet the button needs a touchable graphic, so the chip's own setting must survive.
        Assert.Equal(new Color(0, 0, 1), page.Get<Image>("A").Color);
        game.Tap("Page/A");
        Assert.Null(page.Child("A").TryGet<Image>());
    }
}
