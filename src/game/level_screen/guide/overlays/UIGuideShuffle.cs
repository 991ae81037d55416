/*
 * Runs PropGuide's demonstration for the shuffle prop at a height of its own.
 */
namespace Glyphfall.Game;

public sealed class UIGuideShuffle()
    : PropGuide(PrefsKey.GUIDE_SHUFFLE_S, LogEvent.TUTORIAL_SHUFFLE_SHOW, LogEvent.TUTORIAL_SHUFFLE_FINISH)
{
    private const float DemonstrationY = -40;

    protected override void OnOpened(bool pIsBack)
    {
        // Must come first, since it sets guideAnimator.
        base.OnOpened(pIsBack);
        guideAnimator.Node.LocalPosition = guideAnimator.Node.LocalPosition with { Y = DemonstrationY };
    }
}
