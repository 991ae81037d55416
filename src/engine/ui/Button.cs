/*
 * Turns a click into the Clicked event, provided IsUsable holds at that moment; press and release
 * do nothing unless a subclass overrides them.
 */
namespace Glyphfall.Engine;

public class Button : Control, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    public void ClearHandlers() => Clicked = null;

    public virtual void OnPress(PointerEvent pointer) { }

    public virtual void OnRelease(PointerEvent pointer) { }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
