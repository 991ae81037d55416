namespace Glyphfall.Game;

/// <summary>A long grid in a scroll view that keeps cells only for the lines in view, and reuses the others.</summary>
public sealed class UIWarpContent : Component
{
    private static readonly Vector2 TopLeft = Vector2.UnitY;

    private readonly List<UIWarpContentItem> shown = [];
    private readonly Queue<UIWarpContentItem> unused = [];
    private int dataCount;
    private int firstLine;

    /// <summary>Fills a cell for a data index.</summary>
    public Action<Node, int>? onInitializeItem { get; set; }

    public Arrangement arrangement { get; set; }

    public int maxPerLine { get; set => field = Math.Max(value, 1); } = 1;

    public float cellWidth { get; set; } = 200;

    public float cellHeight { get; set; } = 200;

    public float cellWidthSpace { get; set; }

    public float cellHeightSpace { get; set; }

    /// <summary>How many lines have cells at a time.</summary>
    public int viewCount { get; set; } = 5;

    /// <summary>Room above the first row.</summary>
    public float YOffset { get; set; }

    public ScrollView? scrollRect { get; set; }

    /// <summary>The scroll view's content, anchored by its top left corner.</summary>
    public Node? content { get; set; }

    public Node? goItemPrefab { get; set; }

    private bool IsVertical => arrangement == Arrangement.Vertical;

    private Vector2 Pitch => new(cellWidth + cellWidthSpace, cellHeight + cellHeightSpace);

    public void Init(int dataCount)
    {
        if (scrollRect is null || content is null || goItemPrefab is null)
        {
            Log.Error($"{Node.Name} needs a scroll view, its content and an item template.", this);
            return;
        }

        scrollRect.Scrolled -= OnScrolled;
        scrollRect.Scrolled += OnScrolled;
        Refill(dataCount, from: 0);
    }

    public void setDataCount(int count) => Refill(count, from: count);

    /// <summary>Takes note of an entry that was inserted into the data.</summary>
    public void AddItem(int dataIndex)
    {
        if (dataIndex >= 0 && dataIndex <= dataCount)
        {
            Refill(dataCount + 1, from: dataIndex);
        }
    }

    /// <summary>Takes note of an entry that was removed from the data.</summary>
    public void DelItem(int dataIndex)
    {
        if (dataIndex >= 0 && dataIndex < dataCount)
        {
            Refill(dataCount - 1, from: dataIndex);
        }
    }

    /// <summary>A cell's top left corner, from the content's.</summary>
    internal Vector2 PositionOf(int index)
    {
        (int line, int place) = Math.DivRem(index, maxPerLine);
        Vector2 offset = (IsVertical ? new Vector2(place, line) : new Vector2(line, place)) * Pitch;
        return new Vector2(offset.X, -offset.Y - YOffset);
    }

    private void OnScrolled()
    {
        if (content is not null && FirstLineIn(content) != firstLine)
        {
            Refill(dataCount, from: dataCount);
        }
    }

    private int FirstLineIn(Node list) => (int)Math.Max(
        0, IsVertical ? (list.AnchoredPosition.Y - YOffset) / Pitch.Y : -list.AnchoredPosition.X / Pitch.X);

    /// <summary>Shows the lines in view. Cells before <paramref name="from"/> still hold the right entry.</summary>
    private void Refill(int count, int from)
    {
        dataCount = Math.Max(count, 0);
        if (content is null || goItemPrefab is null)
        {
            return;
        }

        int lines = (dataCount + maxPerLine - 1) / maxPerLine;
        content.Size = IsVertical
            ? content.Size with { Y = Math.Max((lines * Pitch.Y) - cellHeightSpace, 0) + YOffset }
            : content.Size with { X = Math.Max((lines * Pitch.X) - cellWidthSpace, 0) };

        firstLine = FirstLineIn(content);
        (int start, int end) = (firstLine * maxPerLine, Math.Min((firstLine + viewCount) * maxPerLine, dataCount));
        int keptEnd = Math.Min(end, from);
        foreach (UIWarpContentItem item in shown.FindAll(item => item.Index < start || item.Index >= keptEnd))
        {
            shown.Remove(item);
            item.Node.Active = false;
            unused.Enqueue(item);
        }

        int[] kept = [.. shown.Select(item => item.Index)];
        foreach (int index in Enumerable.Range(start, Math.Max(end - start, 0)).Except(kept))
        {
            UIWarpContentItem item = unused.TryDequeue(out UIWarpContentItem? free) ? free : NewItem(goItemPrefab);
            shown.Add(item);
            item.Show(index);
        }
    }

    private UIWarpContentItem NewItem(Node template)
    {
        Node cell = template.Clone(content);
        (cell.AnchorMin, cell.AnchorMax, cell.Pivot) = (TopLeft, TopLeft, TopLeft);
        cell.Size = new Vector2(cellWidth, cellHeight);
        return cell.Add(new UIWarpContentItem(this));
    }
}
