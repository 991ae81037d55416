namespace Glyphfall.Engine;

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>
    /// Follows every press, wherever the pointer is by then, and also when another node's drag takes over.
    /// </summary>
    void OnRelease(PointerEvent pointer);
}
