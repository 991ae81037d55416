/*
 * Repaints the game in the theme that the page parameter names and leaves the player's choice
 * alone, so the done button can bring the old look back from the id still in use.
 */
namespace Glyphfall.Game;

/// <summary>Shows the game in a theme for a look, without selecting it.</summary>
public sealed class UISbujectPreview : PanelBase
{
    [Authored] private Node logoRoot = null!;
    [Authored] private Label tipsText = null!;

    private UIThemePreviewParam? mParam;

    public void OnClickDoneButton()
    {
        SbujectMgr.Instance.UpdateTheme(SbujectMgr.Instance.CurrentUseThemeID());
        Close();
    }

    protected override void OnAwake() => ResMgr.Instance.Instantiate(LogoSbuject.LOGO_PATH, logoRoot, cache: true);

    protected override void OnBeginOpen(bool pIsBack)
    {
        mParam = pageParam as UIThemePreviewParam;
        if (mParam is null)
        {
            return;
        }

        // Checked before the repaint, so an unknown id leaves both look and tip as they were.
        if (SbujectMgr.Instance.GetThemeConfigByID(mParam.themeID) is null)
        {
            Log.Error("UIThemePreview: 传入的ID不是主题ID！");
            return;
        }

        SbujectMgr.Instance.UpdateTheme(mParam.themeID);
        tipsText.Text = mParam.tips;
    }
}
