namespace Glyphfall.Game;

public static class WWWFormUtils
{
    private const int BusinessVersionBase = 10;

    /// <summary>The fields by which the game introduces itself to its own servers.</summary>
    public static OrderedDictionary<string, string> GetBusinessForm() => new()
    {
        ["appid"] = App.Current.Host.Info.Identifier,
        ["ver"] = $"{GetHotVersion(BusinessVersionBase)}",
        ["platform"] = "android",
    };

    public static int GetHotVersion(int baseVersion) => baseVersion + (100 * GameMgr.Instance.GetIntVersion());
}
