namespace Glyphfall.Game;

internal static class LevelReport
{
    /// <summary>The parameters that every tracked event about a level begins with.</summary>
    public static Dictionary<string, object> For(int levelId) => new()
    {
        [LogEventParameter.VERSION] = GameTools.Version,
        [LogEventParameter.LEVEL_NUM] = levelId,
        [LogEventParameter.SCENE_NAME] = GameTools.LevelType,
    };
}
