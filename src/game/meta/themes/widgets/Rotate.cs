namespace Glyphfall.Game;

/// <summary>Spins a decoration about its vertical axis, like a coin.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Node.LocalAngles;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + (DegreesPerSecond * Time.Delta)) % 360;
        Node.LocalAngles = angle;
    }
}
