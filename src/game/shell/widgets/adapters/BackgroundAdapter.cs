namespace Glyphfall.Game;

/// <summary>Enlarges a background that is too short for the screen.</summary>
public sealed class BackgroundAdapter : Component
{
    public void Adapter()
    {
        if (ScreenCover.ForHeight(Node.Size.Y, Screen.Size) is { } scale)
        {
            Node.LocalScale = new Vector3(scale);
        }
    }

    protected override void OnCreate() => Adapter();
}
