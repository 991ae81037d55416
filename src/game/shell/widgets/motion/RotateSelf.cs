/*
 * Turns the node on every frame in one of two ways, about the direction that OnStart works out
 * once. IntervalAngle steps through a table of ready-made angles and sets them outright, replacing
 * the node's starting angles. The other mode goes through Turn, which adds a small rotation to the
 * angles that the node has now.
 */
namespace Glyphfall.Game;

/// <summary>Keeps its node turning.</summary>
public sealed class RotateSelf : Component
{
    private const int FullTurn = 360;

    private Vector3 directionVector3;
    private Vector3[] intervalAngleVector3 = [];
    private float time;

    public RotateMode rotateMode { get; init; } = RotateMode.NoIntervalAngle;

    public RotateDirection rotateDirection { get; init; } = RotateDirection.Y_P;

    public float rotateSpeed { get; set; } = 60;

    /// <summary>The degrees of one jump, from 1 to 360.</summary>
    public int intervalAngle { get; init => field = Math.Clamp(value, 1, FullTurn); } = 10;

    protected override void OnStart()
    {
        directionVector3 = rotateDirection switch
        {
            RotateDirection.X_P => new(1, 0, 0),
            RotateDirection.Y_P => new(0, 1, 0),
            RotateDirection.Z_P => new(0, 0, 1),
            RotateDirection.X_N => new(-1, 0, 0),
            RotateDirection.Y_N => new(0, -1, 0),
            RotateDirection.Z_N => new(0, 0, -1),
            RotateDirection.XY_P => new(1, 1, 0),
            RotateDirection.XZ_P => new(1, 0, 1),
            RotateDirection.YZ_P => new(0, 1, 1),
            RotateDirection.XY_N => new(-1, -1, 0),
            RotateDirection.XZ_N => new(-1, 0, -1),
            RotateDirection.YZ_N => new(0, -1, -1),
            _ => directionVector3,
        };
        if (rotateMode == RotateMode.IntervalAngle)
        {
            intervalAngleVector3 =
                [.. Enumerable.Range(0, FullTurn / intervalAngle).Select(i => directionVector3 * (intervalAngle * i))];
        }
    }

    protected override void OnUpdate()
    {
        if (rotateMode == RotateMode.IntervalAngle)
        {
            int steps = intervalAngleVector3.Length;
            time = (time + (rotateSpeed * Time.Delta)) % steps;
            // A negative speed makes time negative, so steps is added before the last remainder:
            // with 36 steps, -1.5 is cut to -1 and picks entry 35.
            Node.LocalAngles = intervalAngleVector3[((int)time + steps) % steps];
        }
        else if (directionVector3 != Vector3.Zero)
        {
            // A diagonal such as (1, 1, 0) is longer than 1, and an axis-angle matrix needs a unit
            // axis.
            Turn(Vector3.Normalize(directionVector3), rotateSpeed * Time.Delta);
        }
    }

    private void Turn(Vector3 axis, float degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(Node.LocalAngles);
        // The left matrix applies first, so the node turns about its own axis and not its
        // parent's.
        Matrix4x4 turned = Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees))
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);

        // Back to the three angles. With x at a right angle, y and z turn about one axis, and y takes all of it.
        float level = float.Hypot(turned.M31, turned.M33);
        // level is not negative, so pitch stays within -90 to 90: an x of 100 comes back as 80,
        // with y and z turned by 180.
        float pitch = MathF.Atan2(-turned.M32, level);
        Node.LocalAngles = Vector3.RadiansToDegrees(level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(turned.M31, turned.M33), MathF.Atan2(turned.M12, turned.M22))
            : new Vector3(pitch, MathF.Atan2(-turned.M13, turned.M11), 0));
    }
}
