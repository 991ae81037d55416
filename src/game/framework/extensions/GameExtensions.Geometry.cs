/*
 * Shorthands that change one part of a node's position, scale or direction. Each setter reads the
 * whole vector, replaces one coordinate and writes it back, because a struct returned by a
 * property cannot be changed in place. The Set methods replace a value, while the Move methods add
 * to it.
 */
namespace Glyphfall.Game;

public static partial class GameExtensions
{
    /// <summary>
    /// Atan2 measures from the positive x axis, where a node's top at angle zero points along y, 90
    /// degrees further on.
    /// </summary>
    private const float Upward = 90;

    public static void SetX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void SetY(this Node node, float y) => node.WorldPosition = node.WorldPosition with { Y = y };

    public static void SetZ(this Node node, float z) => node.WorldPosition = node.WorldPosition with { Z = z };

    /// <summary>Sets the world x and y; the node keeps its own z.</summary>
    public static void SetPosition2D(this Node node, float x, float y) =>
        node.WorldPosition = node.WorldPosition with { X = x, Y = y };

    /// <summary>
    /// A null node is ignored here.
    /// </summary>
    public static void SetLocalX(this Node? node, float x) => node?.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>
    /// Local z is set through Depth, not through LocalPosition.
    /// </summary>
    public static void SetLocalZ(this Node node, float z) => node.Depth = z;

    public static void MoveLocalX(this Node node, float x) => node.MoveLocalXYZ(x, 0, 0);

    public static void MoveLocalY(this Node node, float y) => node.MoveLocalXYZ(0, y, 0);

    public static void MoveLocalZ(this Node node, float z) => node.MoveLocalXYZ(0, 0, z);

    public static void MoveLocalXYZ(this Node node, float x, float y, float z) =>
        node.LocalPosition += new Vector3(x, y, z);

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    public static void SetRectTransformLocalX(this Node node, float x) =>
        node.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetRectTransformLocalY(this Node node, float y) =>
        node.AnchoredPosition = node.AnchoredPosition with { Y = y };

    public static void SetRectTransformLocalZ(this Node node, float z) => node.Depth = z;

    /// <summary>Turns the node's top toward a point of the world, and on by <paramref name="angle"/> degrees.</summary>
    public static void LookAt2D(this Node node, Vector3 target, float angle = 0)
    {
        Vector3 way = target - node.WorldPosition;
        // Clears any tilt first; done after the next line, it would wipe out the turn.
        node.LocalAngles = Vector3.Zero;
        // A target straight above gives 90 - 90 = 0, and one to the right gives 0 - 90 = -90. The
        // z distance plays no part. A target at the node's own place also gives -90, since
        // Atan2(0, 0) is 0.
        node.WorldAngle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + angle - Upward;
    }

    /// <summary>
    /// Reads the target's position once, so the node does not follow it afterwards.
    /// </summary>
    public static void LookAt2D(this Node node, Node target, float angle = 0) =>
        node.LookAt2D(target.WorldPosition, angle);
}
