/*
 * Counts a duration down by the interval of each step, hands the time left to an optional
 * callback, and completes in the first step that leaves zero or less.
 */
namespace Glyphfall.Game;

/// <summary>Calls an action once, in the first step that uses up its duration.</summary>
public sealed class TimerTrigger : TimerBase
{
    private readonly Action<float>? onUpdate;

    public TimerTrigger(float duration, Action? onCompleted, Component? owner = null)
        : this(duration, onCompleted, null, owner) { }

    public TimerTrigger(float duration, Action? onCompleted, Action<float>? onUpdate, Component? owner)
        : base(onCompleted, owner)
    {
        DurationFloat = RemainingTimeFloat = duration;
        this.onUpdate = onUpdate;
    }

    protected override void Step()
    {
        RemainingTimeFloat -= IntervalsTimeFloat;
        if (EndsWithOwner())
        {
            return;
        }

        // The last step can overshoot, so the callback may get a negative time: 0.1 left less an
        // interval of 0.25 reports -0.15.
        onUpdate?.Invoke(RemainingTimeFloat);
        if (RemainingTimeFloat <= 0)
        {
            Complete();
        }
    }

    protected override void UpdateTime()
    {
        onUpdate?.Invoke(RemainingTimeFloat);
        IsCompleted |= RemainingTimeFloat <= 0;
    }
}
