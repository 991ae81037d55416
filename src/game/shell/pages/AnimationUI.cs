/*
 * Runs Show and Hide as routines: each records the new state in mShow, calls the begin hook, waits
 * for the animation if one is due, and then calls the end hook. Subclasses fill in the hooks and
 * may replace the enter and leave animations. HaveAnimationClipper finds the animator on demand
 * and reads the clip lengths, on which Animate and GetAnimationTime rely.
 */
namespace Glyphfall.Game;

/// <summary>Shows and hides its node, through the animator of the child "Panel" when there is one.</summary>
public class AnimationUI : Component
{
    private Animator? mAnimator;
    private bool mShow;

    protected float mEnterTime { get; private set; }

    protected float mLeaveTime { get; private set; }

    public IEnumerator Show(bool pPlayAnimation)
    {
        // A node that is already shown does not animate again; the hook and the branch below both
        // see the reduced value.
        pPlayAnimation &= !mShow;
        mShow = true;
        Node.Active = true;
        Guarded(() => OnBeginShow(pPlayAnimation));
        if (pPlayAnimation)
        {
            yield return PlayEnterAnimation();
        }
        else if (HaveAnimationClipper())
        {
            // Leaving works by turning this flag off, so it has to be on even when no enter
            // animation was played.
            mAnimator.SetBool(ConfigData.ANIM_ON_NAME_S, true);
            mAnimator.Play(ConfigData.ANIM_ON_NAME_S, 1);
        }

        Guarded(OnShowed);
    }

    public IEnumerator Hide(bool pPlayAnimation)
    {
        pPlayAnimation &= mShow;
        mShow = false;
        Guarded(() => OnBeginHide(pPlayAnimation));
        if (pPlayAnimation)
        {
            yield return PlayLeaveAnimation();
        }

        Guarded(OnHided);
    }

    /// <summary>Whether there is an animator with clips. Also refreshes the two clip lengths.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(mAnimator))]
    public bool HaveAnimationClipper()
    {
        mAnimator ??= Node.Find("Panel")?.TryGet<Animator>();
        if (mAnimator is null || AnimTool.GetAnimationClip(mAnimator) is not { Count: > 0 } clips)
        {
            return false;
        }

        // A clip that is not found keeps the length read before, which is 0 at first.
        mEnterTime = clips.FirstOrDefault(clip => clip.Name == ConfigData.ANIM_ON_NAME_S)?.Length ?? mEnterTime;
        mLeaveTime = clips.FirstOrDefault(clip => clip.Name == ConfigData.ANIM_OFF_NAME_S)?.Length ?? mLeaveTime;
        return true;
    }

    public float GetAnimationTime(bool pEnter) => !HaveAnimationClipper() ? 0 : pEnter ? mEnterTime : mLeaveTime;

    protected virtual void OnBeginShow(bool pPlayAnimation) { }

    protected virtual void OnShowed() { }

    protected virtual void OnBeginHide(bool pPlayAnimation) { }

    protected virtual void OnHided() { }

    protected virtual IEnumerator PlayEnterAnimation() => Animate(enter: true);

    protected virtual IEnumerator PlayLeaveAnimation() => Animate(enter: false);

    /// <summary>A hook that throws must not leave its page half open, with its mask over the game.</summary>
    private protected void Guarded(Action hook) => Node.App.Guard(hook);

    private IEnumerator Animate(bool enter)
    {
        if (HaveAnimationClipper())
        {
            mAnimator.SetBool(ConfigData.ANIM_ON_NAME_S, enter);
            // Waits for the clip's length, not for a signal from the animator; with no clips the
            // routine ends at once.
            yield return Wait.Seconds(enter ? mEnterTime : mLeaveTime);
        }
    }
}
