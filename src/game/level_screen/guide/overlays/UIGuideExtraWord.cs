/*
 * Watches pages open and close: when the bonus-word list begins to open, the guide hides its own
 * panel, and once the list has closed, it closes itself.
 */
namespace Glyphfall.Game;

/// <summary>Points at the bonus-word button, and steps aside for the list if the player opens it.</summary>
public sealed class UIGuideExtraWord()
    : OneTimeGuide(PrefsKey.GUIDE_EXTRA_S, LogEvent.TUTORIAL_BONUS_SHOW, LogEvent.TUTORIAL_BONUS_FINISH)
{
    protected override void RegisterEvents()
    {
        PanelManager.Instance.RegisterUiBeginOpeneEvent(OnPageBeginOpen);
        PanelManager.Instance.RegisterUiClosedEvent(OnPageClosed);
    }

    protected override void UnregisterEvents()
    {
        PanelManager.Instance.UnRegisterUiBeginOpenEvent(OnPageBeginOpen);
        PanelManager.Instance.UnRegisterUiClosedEvent(OnPageClosed);
    }

    private void OnPageBeginOpen(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_EXTRA_WORD_S)
        {
            // Hides the panel alone: the guide must stay open for its handler to hear the list
            // close.
            Node.Child("Panel").Active = false;
        }
    }

    private void OnPageClosed(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_EXTRA_WORD_S)
        {
            Close();
        }
    }
}
