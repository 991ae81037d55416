/*
 * Fills a tip's texts, picture and callback, and answers its claim button. OnBeginOpen unpacks a
 * dictionary parameter into Init, which other code can also call. A click closes the page at once,
 * or after a trail has flown when the source is "breakIce"; in both cases the callback runs on the
 * click itself.
 */
namespace Glyphfall.Game;

/// <summary>A tip with a picture, filled from a dictionary parameter, or by <see cref="Init"/> once open.</summary>
public sealed class UIWindowTips : PanelBase
{
    public const string TIPS_ICON_PATH = "Atlas/Tips";
    public const string NoticeIcon = "HD_Texture_Tips";

    private const string GiftSource = "breakIce";
    private const string GiftTrailPath = "Effect/PromptTrail_Tips";
    private const float GiftFlySeconds = 0.3f;

    [Authored] private Label title = null!;
    [Authored] private Label contentTips = null!;
    [Authored] private Image IconImage = null!;
    [Authored] private Button claimButton = null!;
    [Authored] private Label claimButtonText = null!;
    private Action<UIWindowTips, bool>? action;
    private string tipsFrom = "";

    public void Init(
        string title, string content, string btnText, string iconStr, string tipsFrom,
        Action<UIWindowTips, bool>? callback)
    {
        (this.title.Text, contentTips.Text, claimButtonText.Text) = (title, content, btnText);
        (action, this.tipsFrom) = (callback, tipsFrom);
        IconImage.Sprite = ResMgr.Instance.Load<SpriteAtlas>(TIPS_ICON_PATH)?.GetSprite(iconStr);
        // Without the atlas or the sprite the image is switched off, so no blank picture shows.
        IconImage.Enabled = IconImage.Sprite is not null;
        IconImage.SetNativeSize();
    }

    public void OnClickClaimButton()
    {
        if (tipsFrom == GiftSource)
        {
            FlyToGiftTip();
        }
        else
        {
            Close();
        }

        // On the gift path the trail is still flying here, so a callback must not count on the
        // page being closed.
        action?.Invoke(this, true);
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        if (pageParam is IDictionary values)
        {
            string Text(string key) => $"{values[key]}";
            Init(
                Text("title"), Text("content"), Text("btnText"), Text("iconStr"), Text("tipsFrom"),
                values["callBack"] as Action<UIWindowTips, bool>);
        }
    }

    private void FlyToGiftTip()
    {
        // Blocks a second click, which would start another trail and run the callback again, until
        // Finish lifts the block.
        claimButton.Interactable = false;
        Node trail = ResMgr.Instance.Instantiate(GiftTrailPath, claimButton.Node, true)!;
        trail.TweenWorldPosition(PanelManager.Instance.GetGiftTipPos(), GiftFlySeconds).OnComplete(() =>
        {
            EventDispatcher.TriggerEvent(EventKey.E_IsShowGift, true);
            // The flight and this wait take 0.3 seconds each, so closing starts about 0.6 seconds
            // after the click.
            CommonMethod.DoAfterTime(GiftFlySeconds, Finish, this);
        });

        void Finish()
        {
            trail.Destroy();
            claimButton.Interactable = true;
            Close();
        }
    }
}
