namespace Glyphfall.Engine;

/// <summary>Where the logical screen lies in a window, in pixels from its top left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Height / (float)Screen.Height;

    /// <summary>From the world to pixels counted from the viewport's own top left corner.</summary>
    public Matrix3x2 WorldToPixels =>
        new(Width / (float)Screen.Width, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    /// <summary>The largest centred viewport of the screen's shape; the rest of the window is bars.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToWorld(Vector2 windowPixel)
    {
        Matrix3x2.Invert(WorldToPixels, out Matrix3x2 toWorld);
        return Vector2.Transform(windowPixel - new Vector2(X, Y), toWorld);
    }

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, WorldToPixels) + new Vector2(X, Y);
}
