/*
 * Adds and removes listeners for four stages of a page's opening and closing. PanelBase raises the
 * events from OpenPage and ClosePage, passing the page's name and the page itself. A handler is
 * removed through the method that matches its registration.
 */
using PageHandler = System.Action<string, Glyphfall.Game.PanelBase>;

namespace Glyphfall.Game;

// Handlers of the page events take the page's name and the page.
public sealed partial class PanelManager
{
    public void RegisterUiBeginOpeneEvent(PageHandler handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageBeginOpen, handler);

    public void UnRegisterUiBeginOpenEvent(PageHandler handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageBeginOpen, handler);

    /// <summary>
    /// Not raised when the page is no longer open at the end of its enter animation.
    /// </summary>
    public void RegisterUiOpenedEvent(PageHandler handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageOpened, handler);

    public void UnRegisterUiOpenedEvent(PageHandler handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageOpened, handler);

    public void RegisterUiBeginCloseEvent(PageHandler handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageBeginClose, handler);

    public void UnRegisterUiBeginCloseEvent(PageHandler handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageBeginClose, handler);

    /// <summary>
    /// Raised before the manager moves or destroys the page, so a handler can still read it.
    /// </summary>
    public void RegisterUiClosedEvent(PageHandler handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageClosed, handler);

    public void UnRegisterUiClosedEvent(PageHandler handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageClosed, handler);
}
