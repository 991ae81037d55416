/*
 * Offers its image to the theme manager as a button of the given role, and registers itself for
 * repaints only if that is refused. It then paints itself from the stored theme, but just for the
 * three roles in UpdateSelf; with another role it leaves the image as it is.
 */
namespace Glyphfall.Game;

/// <summary>Colours the image on its node by its role. The image itself should be white.</summary>
public sealed class SbujectImg : Component, ISbuject
{
    private ThemeConfig? theme;

    public SbujectImgType typeId { get; set; }

    public uint Key { get; set; }

    public void UpdateTheme(ThemeConfig? theme)
    {
        this.theme = theme;
        UpdateSelf();
    }

    protected override void OnStart()
    {
        theme = SbujectMgr.Instance.CurrentThemeCfg;
        if (!SbujectMgr.Instance.RegisterButton(Node.Get<Image>(), typeId))
        {
            SbujectMgr.Instance.RegisterTheme(this);
            UpdateSelf();
        }
    }

    protected override void OnDestroy() => SbujectMgr.Instance.UnRegisterTheme(this);

    private void UpdateSelf()
    {
        // Without a theme the present colours stay and the error is logged.
        if (theme is null)
        {
            Log.Error("theme is null!", this);
            return;
        }

        switch (typeId)
        {
            case SbujectImgType.Gradient:
                Gradient gradient = Node.GetOrAdd<Gradient>();
                gradient.topColor = ThemeColor.Parse(theme.BgTop);
                gradient.bottomColor = ThemeColor.Parse(theme.BgBottom);
                // Comes after both colours are set, so that the mesh is rebuilt with the new pair.
                gradient.UpdateMesh();
                break;
            case SbujectImgType.CloseBtnColor:
                Node.Get<Image>().Color = ThemeColor.Parse(theme.CloseBtn);
                break;
            case SbujectImgType.ExtraArrowColor:
                // Takes the same colour as the lower end of the Gradient role.
                Node.Get<Image>().Color = ThemeColor.Parse(theme.BgBottom);
                break;
        }
    }
}
