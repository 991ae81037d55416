/*
 * Plays the opening animation when the box is clicked, waits for the length of its clip and closes
 * the page. OnBeginClose queues the page that lists the props, so closing before the animation
 * ends leads there too.
 */
namespace Glyphfall.Game;

/// <summary>The wrapped gift of a returning player. Its parameter passes on to the page that lists the props.</summary>
public sealed class UIRewardBox : PanelBase
{
    public const string OPEN_ANIM_NAME = "DailyRewardBOXGift";
    private const string OpenFlag = "Open";

    [Authored] private Animator mAnimator = null!;

    public void OpenBox()
    {
        // The routine sets this flag, so further clicks neither restart it nor log again.
        if (!mAnimator.GetBool(OpenFlag))
        {
            StartRoutine(OpenBoxTask());
            StatisticsUtils.Instance.LogCustomEvent(LogEvent.RETURNREWARD_CLICK);
        }
    }

    /// <summary>
    /// A missing clip gives 0, and the box then closes without a timed wait.
    /// </summary>
    public float GetAnimTime() => mAnimator.Clips.Find(static clip => clip.Name == OPEN_ANIM_NAME)?.Length ?? 0;

    protected override void OnBeginOpen(bool pIsBack) =>
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.RETURNREWARD_SHOW);

    protected override void OnBeginClose() => PanelManager.Instance.AddOpenTask(UiName.UI_GET_RETURN_REWARD, pageParam);

    private IEnumerator OpenBoxTask()
    {
        mAnimator.SetBool(OpenFlag, true);
        yield return Wait.Seconds(GetAnimTime());
        if (isOpen)
        {
            Close();
        }
    }
}
