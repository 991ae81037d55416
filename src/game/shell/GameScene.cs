namespace Glyphfall.Game;

/// <summary>Where a host enters the game.</summary>
public static class GameScene
{
    /// <summary>Puts the start-up objects into the current application. The game launches in the next frame.</summary>
    public static void Load()
    {
        ServiceObjects.Create();
        new Node(nameof(GApplication)).Add<GApplication>();
    }
}
