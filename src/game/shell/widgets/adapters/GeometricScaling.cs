namespace Glyphfall.Game;

/// <summary>Enlarges a picture to cover the screen along the side that its canvas is not fitted by.</summary>
public sealed class GeometricScaling : Component
{
    protected override void OnStart()
    {
        float? cover = Node.FindAbove<Canvas>()?.Match switch
        {
            0 => ScreenCover.ForHeight(Node.Size.Y, Screen.Size),
            1 => ScreenCover.ForWidth(Node.Size.X, Screen.Size),
            _ => 1,
        };
        if (cover is { } scale)
        {
            Node.LocalScale = new Vector3(scale);
        }
    }
}
