/*
 * Adds up frame time until the delay is reached, then runs the action once under a guard; a null
 * action marks the record inactive, which lets SimpleTimer recycle it.
 */
namespace Glyphfall.Game;

/// <summary>The reusable record of one delayed call.</summary>
internal sealed class TimePlayer : INoKeyPoolObj
{
    private const long Free = -1;

    private Action? onPlay;
    private float time;
    private float delayTime;

    public long LogicID { get; private set; } = Free;

    public bool IsActive => onPlay is not null;

    /// <summary>
    /// Leaves the counted time alone, so a used record needs reset first.
    /// </summary>
    public void Start(long id, float delay, Action action) => (LogicID, delayTime, onPlay) = (id, delay, action);

    public void Stop() => onPlay = null;

    public void Advance(float seconds)
    {
        time += seconds;
        if (time >= delayTime)
        {
            App.Current.Guard(onPlay);
            Stop();
        }
    }

    public void reset() => (LogicID, time, delayTime, onPlay) = (Free, 0, 0, null);
}
