/*
 * Loops between playing and resting a button's animation, on an Animator held by the node's first
 * child. Each time the component is enabled, Attach finds that animator, hooks the ButtonBase on
 * its own node and applies m_isEnable. A press stops the animation, and a release starts it again
 * after a delay. PlayAnim and StopAnim share the stopping routine, so that a late stop cannot undo
 * a newer play.
 */
using Glyphfall.Game.GameUI;

namespace Glyphfall.Game;

/// <summary>Plays a button's attention-seeking animation, and holds it still while the button is pressed.</summary>
public sealed class ButtonStaticAnim : Component
{
    private const long NoTimer = -1;
    private const float SettleTime = 0.1f;
    private const float ReplayDelay = 0.2f;

    private long timerId = NoTimer;
    private bool m_press;
    private Animator? m_animator;
    private Routine? stopping;

    public bool m_isEnable { get; set; } = true;

    public string animStateName_idle { get; set; } = "AnimStateName_Idle";

    public string animStateName_static { get; set; } = "AnimStateName_Static";

    /// <summary>
    /// During a press only the flag changes, and the release then reads it. Before Attach has found
    /// the animator nothing plays, but Attach applies the flag itself.
    /// </summary>
    public void SetEnable(bool enable)
    {
        if (m_isEnable != enable)
        {
            m_isEnable = enable;
            if (!m_press)
            {
                PlayOrStop();
            }
        }
    }

    public void PlayAnim()
    {
        // A stop that is still settling would switch the animator off again.
        stopping?.Stop();
        m_animator?.Enabled = true;
        m_animator?.Play(animStateName_static);
    }

    public void StopAnim()
    {
        if (m_animator is not null && IsRunning)
        {
            stopping?.Stop();
            stopping = StartRoutine(Settle(m_animator));
        }
    }

    protected override void OnEnable() => StartRoutine(Attach());

    private IEnumerator Attach()
    {
        // Waiting for the end of the frame lets a ButtonBase added to the node earlier in the same
        // frame be found.
        yield return Wait.EndOfFrame;
        m_animator = Node.Children is [var first, ..] ? first.TryGet<Animator>() : null;
        if (Node.TryGet<ButtonBase>() is { } button)
        {
            // Only once, however often the button is shown: a second handler would leave a replay uncancelled.
            button.onPress -= OnPressButton;
            button.onPress += OnPressButton;
        }

        PlayOrStop();
    }

    private IEnumerator Settle(Animator animator)
    {
        animator.Enabled = true;
        animator.Play(animStateName_idle);
        // The animator stays on briefly so that the idle state can take effect; switching it off
        // at once would freeze the pose it had.
        yield return Wait.Seconds(SettleTime);
        animator.Enabled = false;
    }

    private void PlayOrStop()
    {
        if (m_isEnable)
        {
            PlayAnim();
        }
        else
        {
            StopAnim();
        }
    }

    private void OnPressButton(bool pressed)
    {
        m_press = pressed;
        if (pressed)
        {
            // Cancels the replay left by an earlier release, which would otherwise start the
            // animation under the finger.
            SimpleTimer.Instance.StopTiming(timerId);
            StopAnim();
        }
        else if (m_isEnable)
        {
            timerId = SimpleTimer.Instance.StartTiming(ReplayDelay, DelayPlay);
        }
    }

    private void DelayPlay()
    {
        timerId = NoTimer;
        // The button may have been disabled or stopped running during the delay, so both are
        // checked again.
        if (m_isEnable && IsRunning)
        {
            PlayAnim();
        }
    }
}
