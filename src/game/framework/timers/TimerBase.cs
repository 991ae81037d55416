namespace Glyphfall.Game;

/// <summary>A timer that the <see cref="TimerManager"/> steps once it runs. With an owner, it ends with it.</summary>
public abstract class TimerBase(Action? onCompleted, Component? owner)
{
    public float DurationFloat { get; protected set; }

    public float RemainingTimeFloat { get; protected set; }

    public int DurationInt { get; protected set; }

    public int RemainingTimeInt { get; protected set; }

    public bool HasMonoOwner => MonoOwner is not null;

    public Component? MonoOwner { get; } = owner;

    public bool IsPaused { get; private set; }

    public bool IsCompleted { get; protected set; }

    public bool IsCancelled { get; private set; }

    /// <summary>It ended because its owner was destroyed.</summary>
    public bool IsAutoKilled { get; private set; }

    public bool IsDone => IsCompleted || IsCancelled || IsAutoKilled;

    protected Action? OnCompletedAction { get; } = onCompleted;

    protected float IntervalsTimeFloat { get; } = TimerManager.StepSeconds;

    protected int IntervalsTimeInt { get; init; }

    /// <summary>Whether the time is kept in the integer pair rather than the float pair.</summary>
    private bool CountsWholeSeconds => this is Countdown;

    /// <summary>Builds a trigger without running it. Triggers always step by a tenth, whatever the interval.</summary>
    public static TimerTrigger RegisterTimerTrigger(
        float duration, Action? onCompleted, float interval, Component? owner) => new(duration, onCompleted, owner);

    public static Countdown RegisterCountdown(
        int duration, TimeType type, Label? text, Action? onCompleted, int interval, Component? owner) =>
        new(duration, type, text, onCompleted, interval, owner);

    public static Countdown RegisterCountdown(
        int duration, TimeType type, Action<int, string>? onTick,
        Action? onCompleted, int interval, Component? owner) =>
        new(duration, type, onTick, onCompleted, interval, owner);

    public void Run() => TimerManager.Instance.AddTimer(this);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Cancel() => IsCancelled = true;

    public void AddTime(int seconds) => Shift(seconds);

    public void AddTime(float seconds) => Shift(seconds);

    public void SubTimer(int seconds) => Shift(-seconds, leastRemaining: 0);

    public void SubTimer(float seconds) => Shift(-seconds, leastRemaining: 0, leastDuration: 0);

    /// <summary>A step that throws ends this timer alone, or it would stop every later timer in each step.</summary>
    internal void Update()
    {
        if (IsDone || IsPaused)
        {
            return;
        }

        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Cancel();
        }
    }

    protected abstract void Step();

    /// <summary>Shows a changed time without stepping.</summary>
    protected abstract void UpdateTime();

    /// <summary>Ends the timer if its owner is gone, and tells whether it did.</summary>
    protected bool EndsWithOwner() => IsAutoKilled = MonoOwner is { IsDestroyed: true };

    /// <summary>Guarded, or an action that throws would be called again in every step.</summary>
    protected void Complete()
    {
        App.Current.Guard(OnCompletedAction);
        IsCompleted = true;
    }

    private void Shift(double seconds, int leastRemaining = int.MinValue, int leastDuration = int.MinValue)
    {
        if (IsDone)
        {
            return;
        }

        if (CountsWholeSeconds)
        {
            DurationInt = Math.Max(DurationInt + (int)seconds, leastDuration);
            RemainingTimeInt = Math.Max(RemainingTimeInt + (int)seconds, leastRemaining);
        }
        else
        {
            DurationFloat = Math.Max(DurationFloat + (float)seconds, leastDuration);
            RemainingTimeFloat = Math.Max(RemainingTimeFloat + (float)seconds, leastRemaining);
        }

        UpdateTime();
    }
}
