namespace Glyphfall.Game;

/// <summary>One entry of the back history.</summary>
public sealed record PanelHistory(string pageName, bool isFullPage, object? pageParam)
{
    public PanelHistory(PanelBase page) : this(page.pageConfig.Name, page.isFullPage, page.pageParam) { }
}
