namespace Glyphfall.Engine;

public interface IClickHandler
{
    /// <summary>The pointer went down and came up on this node.</summary>
    void OnClick(PointerEvent pointer);
}
