namespace Glyphfall.Engine;

/// <summary>The logical screen. The world has its origin in the middle of it, x to the right and y upward.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
