namespace Glyphfall.Game;

/// <summary>Steps the running timers by a tenth of a scaled second, at most once a frame.</summary>
public sealed class TimerManager : MonoSingleton<TimerManager>
{
    public const float StepSeconds = 0.1f;

    private readonly List<TimerBase> timers = new(5);
    private float time;

    public int Count => timers.Count;

    public void AddTimer(TimerBase timer) => timers.Add(timer);

    protected override void OnUpdate()
    {
        if (timers.Count == 0)
        {
            return;
        }

        time += Time.Delta;
        if (time < StepSeconds)
        {
            return;
        }

        time -= StepSeconds;

        // By index, because a timer that an action starts is stepped in the same walk.
        for (int i = 0; i < timers.Count; i++)
        {
            timers[i].Update();
        }

        timers.RemoveAll(static timer => timer.IsDone);
    }
}
