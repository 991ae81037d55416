using System.Collections;

namespace Glyphfall.Tests;

/// <summary>Base of the tests that run in an application with nothing in its tree.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Game { get; } = new(LaunchOptions.Empty);

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(Node? parent, float x, float y, float width, float height) =>
        new("Box", parent) { AnchoredPosition = new Vector2(x, y), Size = new Vector2(width, height) };

    protected static Node Patch(Node? parent, Color color, float x = 0, float y = 0, float side = 200) =>
        Box(parent, x, y, side, side).Add(new Image { Color = color, Touchable = true }).Node;

    protected static Routine Run(IEnumerator steps) => new Node().Add<CanvasGroup>().StartRoutine(steps);

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"Expected <{x}, {y}> but it is {actual}.");

    /// <summary>Checks all that happened since the previous check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }
}
