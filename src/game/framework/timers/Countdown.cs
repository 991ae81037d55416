/*
 * Gathers the manager's tenth-second steps until a whole interval has passed, then takes it off
 * the remaining seconds and reports the new time to a label or a callback. Reaching zero or less
 * completes the timer, whether by a step or by a shift of the time in TimerBase, since both end in
 * UpdateTime.
 */
namespace Glyphfall.Game;

/// <summary>Counts whole seconds down and shows them as text, first after one interval.</summary>
public sealed class Countdown : TimerBase
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private readonly Label? timeText;
    private readonly TimeType timeType;
    private readonly Action<int, string>? onUpdate;
    private float passedTime;

    public Countdown(
        int duration, TimeType type, Label? text, Action? onCompleted, int interval = 1, Component? owner = null)
        : this(duration, type, onCompleted, interval, owner) => timeText = text;

    public Countdown(
        int duration,
        TimeType type,
        Action<int, string>? onUpdate,
        Action? onCompleted,
        int interval = 1,
        Component? owner = null)
        : this(duration, type, onCompleted, interval, owner) => this.onUpdate = onUpdate;

    private Countdown(int duration, TimeType type, Action? onCompleted, int interval, Component? owner)
        : base(onCompleted, owner)
    {
        DurationInt = RemainingTimeInt = duration;
        IntervalsTimeInt = interval;
        timeType = type;
    }

    protected override void Step()
    {
        passedTime += IntervalsTimeFloat;
        if (passedTime < IntervalsTimeInt)
        {
            return;
        }

        // Subtracting rather than clearing carries the excess into the next interval.
        passedTime -= IntervalsTimeInt;
        RemainingTimeInt -= IntervalsTimeInt;
        // The owner is checked first, so that neither callback runs once it is destroyed.
        if (!EndsWithOwner())
        {
            UpdateTime();
        }
    }

    protected override void UpdateTime()
    {
        // An interval that does not divide the duration overshoots zero.
        string timeStr = Format(Math.Max(RemainingTimeInt, 0));
        if (timeText.IsAlive())
        {
            timeText.Text = timeStr;
        }

        // The callback gets the unclamped number: 5 seconds at interval 2 go 3, 1, -1, and the
        // last comes with the text for 0.
        onUpdate?.Invoke(RemainingTimeInt, timeStr);
        if (RemainingTimeInt <= 0)
        {
            Complete();
        }
    }

    /// <summary>
    /// 3725 seconds give "01:02:05", "02:05" or "3725", depending on the type.
    /// </summary>
    private string Format(int seconds)
    {
        int hour = seconds / SecondsPerHour;
        int minute = seconds % SecondsPerHour / SecondsPerMinute;
        int second = seconds % SecondsPerMinute;
        return timeType switch
        {
            TimeType.hhmmss => $"{hour:00}:{minute:00}:{second:00}",
            TimeType.mmss => $"{minute:00}:{second:00}",
            TimeType.ss => $"{seconds:00}",
            _ => "",
        };
    }
}
