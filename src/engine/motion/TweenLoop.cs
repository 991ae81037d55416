namespace Glyphfall.Engine;

public sealed class TweenLoop
{
    private readonly App app;
    private readonly List<Tween> tweens = [];

    internal TweenLoop(App app) => this.app = app;

    /// <summary>Makes room for this many tweens, and for sequences: tweens that are chained behind others.</summary>
    public void Reserve(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Update(float delta)
    {
        // Tweens made by a completion begin in this frame too, but none of its time has passed for them.
        int known = tweens.Count;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                tween.Advance(i < known ? delta : 0);
            }
            catch (Exception exception)
            {
                tween.Kill();
                app.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }

    internal void Supersede(Tween newcomer)
    {
        foreach (Tween tween in tweens)
        {
            // One that also sets something else must go on, or a fade would freeze a change of colour.
            bool covered = tween.Channels != TweenChannels.None && newcomer.Channels.HasFlag(tween.Channels);
            tween.Superseded |= covered && tween.HasBegun && tween.Target == newcomer.Target;
        }
    }

    internal void KillBelow(Node root)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Node.IsInside(root))
            {
                tween.Kill();
            }
        }
    }
}
