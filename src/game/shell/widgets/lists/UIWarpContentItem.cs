namespace Glyphfall.Game;

/// <summary>A cell of a <see cref="UIWarpContent"/>, which stands for another entry each time it is reused.</summary>
public sealed class UIWarpContentItem(UIWarpContent owner) : Component
{
    public UIWarpContent Owner => owner;

    public int Index { get; private set; }

    internal void Show(int index)
    {
        Index = index;
        Node.Name = index.ToString();
        Node.AnchoredPosition = owner.PositionOf(index);
        Node.Active = true;
        owner.onInitializeItem?.Invoke(Node, index);
    }
}
