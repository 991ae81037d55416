namespace Glyphfall.Playtest;

// Points are in the world: the origin in the middle of the screen, y upward. Each event is followed by one frame.
public sealed partial class Driver
{
    private const int DragFrames = 12;

    private Vector2 pointer;

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the middle of a node, and throws if the finger would land on something else.</summary>
    public void Tap(Node node)
    {
        Press(node);
        Release();
    }

    /// <summary>Taps the control that shows exactly this text and that nothing covers.</summary>
    public void TapText(string text)
    {
        Node[] controls =
        [
            .. ShownLabels(under: null).Where(label => label.Text == text)
                .Select(label => label.Node.FindAbove<IClickHandler>() is Component owner ? owner.Node : label.Node),
        ];
        Tap(controls.FirstOrDefault(CanTap) ?? controls.FirstOrDefault()
            ?? throw new PlaytestException($"Nothing says '{text}'. On screen: {string.Join(" | ", Texts())}"));
    }

    /// <summary>Waits until a finger can reach the node, then taps it.</summary>
    public void TapWhenReady(string path, double timeout = 10)
    {
        WaitUntil(() => FindAll(path).Any(CanTap), timeout, $"'{path}' to come within reach");
        Tap(FindAll(path).First(CanTap));
    }

    /// <summary>Taps whatever is there, if anything.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Whether a finger on the middle of the node would land inside it.</summary>
    public bool CanTap(Node node) => App.Pointer.HitTest(node.WorldRect.Center)?.IsInside(node) ?? false;

    public void Press(Node node)
    {
        Vector2 middle = node.WorldRect.Center;
        if (!CanTap(node))
        {
            string obstacle = App.Pointer.HitTest(middle) is { } hit ? $"'{hit.Path}'" : "nothing touchable";
            throw new PlaytestException($"A finger aimed at '{node.Path}' lands on {obstacle}, at {middle}.");
        }

        Press(middle);
    }

    public void Press(Vector2 point) => Frame(router => router.Press(pointer = point));

    public void MoveTo(Node node, int frames = 1) => MoveTo(node.WorldRect.Center, frames);

    /// <summary>Moves in a straight line, with one event in each frame.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        Vector2 from = pointer;
        for (int frame = 1; frame <= frames; frame++)
        {
            pointer = Vector2.Lerp(from, point, frame / (float)frames);
            Frame(router => router.Move(pointer));
        }
    }

    public void Release() => Frame(router => router.Release(pointer));

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Drag(Node from, Node to, int frames = DragFrames) =>
        Drag(from.WorldRect.Center, to.WorldRect.Center, frames);

    /// <summary>Drags from the middle of a node by an offset.</summary>
    public void Drag(string path, Vector2 by, int frames = DragFrames)
    {
        Vector2 middle = Find(path).WorldRect.Center;
        Drag(middle, middle + by, frames);
    }

    /// <summary>Turns the wheel over a node; negative notches scroll down a list.</summary>
    public void Wheel(string path, float notches) => Wheel(Find(path).WorldRect.Center, notches);

    public void Wheel(Vector2 point, float notches) => Frame(router => router.Wheel(point, notches));
}
