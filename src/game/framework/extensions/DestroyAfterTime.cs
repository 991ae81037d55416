namespace Glyphfall.Game;

/// <summary>Destroys its node some scaled seconds after it starts, even if the node is hidden meanwhile.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time { get; set; }

    protected override void OnStart() => SimpleTimer.Instance.StartTiming(time, Node.Destroy);
}
