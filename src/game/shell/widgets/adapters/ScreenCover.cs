namespace Glyphfall.Game;

/// <summary>The scale at which a picture on the 720 × 1280 canvas covers the screen along its other side.</summary>
public static class ScreenCover
{
    private const float CanvasWidth = 720;
    private const float CanvasHeight = 1280;

    /// <summary>For a canvas fitted by its width. Null when the picture is taller than the screen already.</summary>
    public static float? ForHeight(float height, Vector2 screen) => Cover(height * screen.X / CanvasWidth, screen.Y);

    /// <summary>For a canvas fitted by its height. Null when the picture is wider than the screen already.</summary>
    public static float? ForWidth(float width, Vector2 screen) => Cover(width * screen.Y / CanvasHeight, screen.X);

    private static float? Cover(float shown, float needed) => shown <= 0 || shown > needed ? null : needed / shown;
}
