namespace Glyphfall.Game;

/// <summary>Makes the button on its node open a page.</summary>
public sealed class PageLink : Component
{
    [RowOf(nameof(UISystemConfig))]
    public required string Page { get; init; }

    protected override void OnCreate() => Node.Get<Button>().Clicked += () => PanelManager.Instance.OpenUI(Page);
}
