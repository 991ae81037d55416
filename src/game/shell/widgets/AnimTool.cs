/*
 * Returns an animator's clips, or null for a null animator.
 */
namespace Glyphfall.Game;

public static class AnimTool
{
    public static IReadOnlyList<AnimationClip>? GetAnimationClip(Animator? animator) => animator?.Clips;
}
