namespace Glyphfall.Game;

/// <summary>The form of the top bar's toast line that has an icon and a title.</summary>
public sealed class ToastType2 : Component
{
    [Authored] private SbujectText title = null!;
    [Authored] private SbujectText content = null!;
    [Authored] private Node iconRoot = null!;

    public void ShowToast(int InContentId, object? InContentParams, int titleId, object? InTitleParams, Node? icon)
    {
        if (icon is not null)
        {
            iconRoot.ClearChild();
            icon.SetCusParent(iconRoot);
        }

        title.UpdateText(titleId, [InTitleParams]);
        content.UpdateText(InContentId, [InContentParams]);
    }
}
