namespace Glyphfall.Game;

/// <summary>Makes pages from their rows of the page table, out of sight under the given node.</summary>
public sealed class PanelFactory(Node hiddenPageRoot)
{
    public static UISystemConfig? GetPageConfig(string pPageName) =>
        DataMgr.Instance.ConfigSQLite3Operate.SelectTByKeyValue<UISystemConfig>(nameof(UISystemConfig.Name), pPageName);

    public PanelBase? CreatePage(string pPageName)
    {
        if (GetPageConfig(pPageName) is not { } config)
        {
            Log.Error($"Cannot load 'UiLayerConfig' named {pPageName}");
            return null;
        }

        PanelBase? page = CommonMethod.CreatePrefab<PanelBase>(config.Path, hiddenPageRoot);
        page?.Init(config);
        return page;
    }
}
