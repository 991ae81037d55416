namespace Glyphfall.Game;

/// <summary>Takes the wheel before any scroll view above its node can, and hands it on.</summary>
public sealed class WheelRelay : Component, IWheelHandler
{
    public Action<float>? Turned { get; set; }

    public void OnWheel(float notches) => Turned?.Invoke(notches);
}
