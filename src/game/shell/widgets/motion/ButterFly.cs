/*
 * Moves the node by its two speeds each frame until moveTime seconds have passed, then holds it
 * still until stopTime more have passed, when Change draws new times and speeds. Bounce runs in
 * both phases and keeps the node inside the box, reversing a speed when its wall is crossed.
 */
namespace Glyphfall.Game;

/// <summary>Flits about inside a box, resting between flights.</summary>
public sealed class ButterFly : Component
{
    private const int LongestRest = 4;
    private const int LongestFlight = 19;
    private const float SlowestSpeed = 0.1f;

    private int stopTime;
    private int moveTime;
    private float rested;
    private float flown;

    // Units a frame.
    private float vel_x;
    private float vel_y;

    public float maxPos_x { get; set; } = 500;

    public float maxPos_y { get; set; } = 300;

    public float minPos_x { get; set; } = -500;

    public float minPos_y { get; set; } = -300;

    protected override void OnStart() => Change();

    protected override void OnUpdate()
    {
        Vector3 place = Node.LocalPosition;
        flown += Time.Delta;
        if (flown < moveTime)
        {
            // The speeds are relative to the node's own z angle: at 90 degrees, vel_x moves it
            // along positive y.
            var heading = Matrix4x4.CreateRotationZ(float.DegreesToRadians(Node.LocalAngles.Z));
            place += Vector3.Transform(new Vector3(vel_x, vel_y, 0), heading);
        }
        else if ((rested += Time.Delta) > stopTime)
        {
            Change();
        }

        place.X = Bounce(place.X, minPos_x, maxPos_x, ref vel_x);
        place.Y = Bounce(place.Y, minPos_y, maxPos_y, ref vel_y);
        Node.LocalPosition = place;
    }

    private static float Bounce(float place, float min, float max, ref float speed)
    {
        if (place < min || place > max)
        {
            speed = -speed;
        }

        // Without the clamp, a node resting beyond a wall would have its speed reversed on every
        // frame. With a maximum of 500, 500.4 becomes 500.
        return Math.Clamp(place, min, max);
    }

    private void Change()
    {
        stopTime = Chance.Range(1, LongestRest + 1);
        moveTime = Chance.Range(1, LongestFlight + 1);
        vel_x = Chance.Range(SlowestSpeed, 1);
        vel_y = Chance.Range(SlowestSpeed, 1);
        (flown, rested) = (0, 0);
    }
}
