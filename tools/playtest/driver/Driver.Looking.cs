namespace Glyphfall.Playtest;

public sealed partial class Driver
{
    /// <summary>Every active node whose path ends with these whole names, in the tree's order.</summary>
    public IReadOnlyList<Node> FindAll(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        return [.. ActiveNodes().Where(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}"))];
    }

    public bool Exists(string path) => FindAll(path).Count > 0;

    /// <summary>The one active node whose path ends like "UIHomePage/Panel/Play".</summary>
    public Node Find(string path) => FindAll(path) switch
    {
        [var only] => only,
        [] => throw new PlaytestException($"No active node is at '{path}'."),
        var many => throw new PlaytestException($"'{path}' could be any of: {string.Join(", ", many)}"),
    };

    /// <summary>The first component of this type on an active node.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new PlaytestException($"No active node has a {typeof(T).Name}.");

    public IReadOnlyList<T> FindAll<T>() => [.. ActiveNodes().SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The labels that are switched on and not faded out, in the tree's order, covered or not.</summary>
    public IReadOnlyList<string> Texts(Node? under = null) =>
        [.. ShownLabels(under).Select(label => label.Text)];

    public IReadOnlyList<string> Texts(string under) => Texts(Find(under));

    /// <summary>What the labels at and below a node say, joined by spaces.</summary>
    public string TextOf(string path) => string.Join(' ', Texts(path));

    /// <summary>Whether any shown label contains this text.</summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>An outline of the active tree, for finding out what a path should be.</summary>
    public string Describe() => string.Join('\n', ActiveNodes().Select(node =>
        node.TryGet<Label>() is { } label ? $"{node.Path} \"{label.Text}\"" : node.Path));

    /// <summary>Saves the present frame as a PNG file, without letting time pass.</summary>
    public void Screenshot(string path, int width = HeadlessScreen.UsualWidth) => Capture(width).Save(path);

    /// <summary>The present frame's pixels.</summary>
    public Picture Capture(int width = HeadlessScreen.UsualWidth)
    {
        Screen.Resize(width);

        // Text is crisp only when it has not moved since the previous drawing.
        App.Draw();
        App.Draw();
        Log.ThrowIfFaulted();
        return Screen.Render();
    }

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.TryGet<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 } || IsFadedOut(node.Parent));

    private static void CollectActive(IReadOnlyList<Node> nodes, List<Node> found)
    {
        foreach (Node node in nodes.Where(node => node.Active))
        {
            found.Add(node);
            CollectActive(node.Children, found);
        }
    }

    private IEnumerable<Label> ShownLabels(Node? under) => FindAll<Label>().Where(label =>
        label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 }
        && (under is null || label.Node.IsInside(under))
        && label.Node.WorldMatrix.GetDeterminant() != 0
        && !IsFadedOut(label.Node));

    private List<Node> ActiveNodes()
    {
        List<Node> found = [];
        CollectActive(App.Roots, found);
        return found;
    }
}
