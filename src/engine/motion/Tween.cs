namespace Glyphfall.Engine;

/// <summary>
/// A change over scaled time, made by <see cref="TweenExtensions"/>. It starts from the value that its target has
/// when its delay is over, and ends silently when the target is destroyed. When two tweens set the same property
/// the later one takes over, and the earlier one still completes on time.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float amplitude = Easing.DefaultAmplitude;
    private float period = Easing.DefaultPeriod;
    private float elapsed;

    /// <param name="target">What the tween belongs to.</param>
    /// <param name="channels">What it sets.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="begin">Notes the starting value and returns the step, which takes the eased progress.</param>
    internal Tween(SceneObject target, TweenChannels channels, float duration, Func<Action<float>> begin)
    {
        (Target, Channels, this.duration, this.begin) = (target, channels, duration, begin);
        Node = target as Node ?? ((Component)target).Node;
        Node.App.Tweens.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal SceneObject Target { get; }

    internal Node Node { get; }

    internal TweenChannels Channels { get; }

    internal bool HasBegun => apply is not null;

    internal bool Superseded { get; set; }

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = Easing.DefaultPeriod)
    {
        (this.ease, this.amplitude, this.period) = (ease, amplitude, period);
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(float delta)
    {
        elapsed += delta;
        IsDone |= Target.IsDestroyed;
        if (IsDone || elapsed < 0)
        {
            return;
        }

        if (apply is null)
        {
            Node.App.Tweens.Supersede(this);
            apply = begin();
        }

        IsDone = elapsed >= duration - 1e-5f;
        bool arrived = IsDone;
        if (!Superseded)
        {
            apply(arrived ? 1 : ease.At(elapsed / duration, amplitude, period));
        }

        if (arrived)
        {
            completed?.Invoke();
        }
    }
}
