/*
 * Receives drags; only OnDrag must be implemented, as the others default to nothing.
 */
namespace Glyphfall.Engine;

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
