namespace Glyphfall.Engine;

/// <summary>Converts between the world and screen points, which count from the screen's lower left corner.</summary>
public sealed class Camera
{
    private readonly Vector2 worldOrigin = Screen.Size / 2;

    public Vector2 WorldToScreen(Vector3 world) => world.AsVector2() + worldOrigin;

    public Vector2 ScreenToWorld(Vector2 screen) => screen - worldOrigin;
}
