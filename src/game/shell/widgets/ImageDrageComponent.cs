/*
 * Passes each drag event to the callback set for that stage, and drops it when none is set.
 */
namespace Glyphfall.Game;

/// <summary>Hands the drags on its node to whoever sets its callbacks.</summary>
public sealed class ImageDrageComponent : Component, IDragHandler
{
    /// <summary>
    /// Plain assignment replaces an earlier handler; use += to keep both.
    /// </summary>
    public Action<PointerEvent>? OnBeginDragImage { get; set; }

    public Action<PointerEvent>? OnDragImage { get; set; }

    public Action<PointerEvent>? OnEndDragImage { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragImage?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragImage?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragImage?.Invoke(pointer);
}
