/*
 * Starts a Driver with empty launch options and then, in the constructor body, the Stage that Box
 * uses as its default parent. ColorAt takes a new capture at each call, so it shows the present
 * state.
 */
namespace Glyphfall.Tests;

/// <summary>An empty canvas to try widgets on.</summary>
public abstract class WidgetTest : IDisposable
{
    protected WidgetTest()
    {
        Stage = new Node("Stage");
        Stage.Add<Canvas>();
    }

    protected Driver Game { get; } = new(LaunchOptions.Empty);

    protected Node Stage { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Box(float width, float height, Node? parent = null) =>
        new("Box", parent ?? Stage) { Size = new Vector2(width, height) };

    protected Color ColorAt(float x, float y) => Game.Capture().At(new Vector2(x, y));
}
