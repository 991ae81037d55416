namespace Glyphfall.Game;

/// <summary>Scrolls a list of equal items to one of them.</summary>
public sealed class ScrollViewTool : Component
{
    private bool mIsVertical;

    public required ScrollView scrollRect { get; init; }

    public float padding { get; set; }

    public float itemSize { get; set; }

    public float spacing { get; set; }

    /// <summary>Whether each move is noted in the information log.</summary>
    public bool log { get; set; } = true;

    public void MoveToIndex(int index)
    {
        Node content = scrollRect.Content;
        Layout.Rebuild(content);
        Vector2 slack = content.Size - scrollRect.Viewport.Size;
        float range = mIsVertical ? slack.Y : slack.X;
        if (range <= 0)
        {
            return;
        }

        // Later items lie below or to the right, so the content moves up or to the left.
        float offset = Math.Min(padding + ((itemSize + spacing) * index), range);
        content.LocalPosition = mIsVertical ? new Vector3(0, offset, 0) : new Vector3(-offset, 0, 0);
        if (log)
        {
            Log.Info($"{Node} scrolled to item {index}.");
        }
    }

    protected override void OnCreate() => mIsVertical = scrollRect.Vertical;
}
