/*
 * Marks the guide as shown and raises the props' refresh event as it begins to open, then plays
 * the demonstration animator named by the adapter's prefabName once it is open.
 */
namespace Glyphfall.Game;

/// <summary>Brings a prop's button onto the level screen and demonstrates what it does.</summary>
public abstract class PropGuide(string pendingFlag, string showEvent, string finishEvent)
    : OneTimeGuide(pendingFlag, showEvent, finishEvent)
{
    [Authored] protected LocalizationHowToPlayAdapter G { get; set; } = null!;

    /// <summary>
    /// Null until OnOpened has run, so an override calls the base first.
    /// </summary>
    protected Animator guideAnimator { get; private set; } = null!;

    protected override void OnBeginOpen(bool pIsBack)
    {
        MarkShown();
        EventDispatcher.TriggerEvent(EventKey.E_RefreshPropsActiveState);
    }

    protected override void OnOpened(bool pIsBack)
    {
        guideAnimator = G.Node.Get<Animator>(G.prefabName);
        guideAnimator.SetTrigger("Reset");
    }
}
