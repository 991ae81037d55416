namespace Glyphfall.Game;

/// <summary>A message with a confirm button, opened with a <see cref="UITextTipsData"/>.</summary>
public sealed class UITextTips : PanelBase
{
    /// <summary>The text ids of the title and the button that plain notices share.</summary>
    public const int NoticeTitle = 70071;
    public const int NoticeButton = 70067;

    [Authored] private Label title = null!;
    [Authored] private Label content = null!;
    [Authored] private Label buttonText = null!;
    [Authored] private Button closeBtn = null!;
    private UITextTipsData? tData;

    /// <summary>Shows a text, with its arguments filled in, under the usual title and a lone confirm button.</summary>
    public static void ShowNotice(int contentId, params object[] args)
    {
        LocalLanguage texts = LocalLanguage.Instance;
        string content = args.Length == 0 ? texts[contentId] : string.Format(texts[contentId], args);
        PanelManager.Instance.OpenUI(
            UiName.UI_TEXT_TIPS, new UITextTipsData(texts[NoticeTitle], content, texts[NoticeButton], close: false));
    }

    public void ClickOkBtn()
    {
        tData?.callbackHandler?.Invoke();
        Close();
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        tData = pageParam as UITextTipsData;
        if (tData is not null)
        {
            (title.Text, content.Text, buttonText.Text) = (tData.title, tData.content, tData.buttonText);
            closeBtn.Node.Active = tData.needClose;
        }
    }
}
