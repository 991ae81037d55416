namespace Glyphfall.Game;

/// <summary>Shows the meanings of the words it is opened with, each in a block of its own.</summary>
public sealed partial class DictionaryPage : PanelBase
{
    private const int TitleText = 69000;
    private const int GlossaryCreditText = 69001;
    private const string ServiceCredit = "powered by Wordnik\n";
    private const string BlockText = "Text_Des_1";

    private Label tittle = null!;
    private Node aGameObj = null!;
    private Node m_errorObj = null!;
    private Node m_loadingObj = null!;
    private Node m_unknownWord = null!;
    private IReadOnlyList<string> m_passedDatas = [];
    private bool m_animationFinished;
    private bool m_handledFinishRequestAnsher;
    private List<PlumetServerDicWord>? m_requestedObjs;

    private static string Credit =>
        ConfigData.DictionaryURL.Length > 0 ? ServiceCredit : LocalLanguage.Instance[GlossaryCreditText] + "\n";

    /// <summary>The direct child of that name, or else the first one further down.</summary>
    public static Node? FindDeepChild(Node aParent, string aName) =>
        aParent.Find(aName)
        ?? aParent.Children.Select(child => FindDeepChild(child, aName)).FirstOrDefault(found => found is not null);

    /// <summary>Lets replies be shown, starting with one that came early.</summary>
    public void ShowFinished()
    {
        m_animationFinished = true;
        if (!m_handledFinishRequestAnsher)
        {
            HandleFinishedRequestAnswer(m_requestedObjs);
        }
    }

    public void HandleFinishedRequestAnswer(List<PlumetServerDicWord>? objs)
    {
        if (objs is null)
        {
            return;
        }

        if (!m_animationFinished)
        {
            m_requestedObjs = objs;
            return;
        }

        // Every text is made before any is shown, so that a faulty entry leaves nothing under the unknown-word view.
        string[] texts = [.. m_passedDatas.Select(word => DictionaryText.Of(word.ToLowerInvariant(), objs, Credit))];
        m_handledFinishRequestAnsher = true;
        m_loadingObj.Active = false;
        foreach ((int index, string text) in texts.Index())
        {
            TextOfBlock(index).Text = text;
        }
    }

    protected override void OnAwake()
    {
        Node card = Node.Child("Panel/BG_Max");
        tittle = card.Get<Label>("Title/Text");
        aGameObj = card.Child("Scroll View/Viewport/Content/Img_Violet_Bg");
        m_errorObj = card.Child("Text_Error_Des");
        m_loadingObj = card.Child("Image_Loading");
        m_unknownWord = card.Child("UnkuownWord");
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        m_passedDatas = pageParam as IReadOnlyList<string> ?? [];
        Prepare();
        ShowFinished();
    }

    protected override void OnBeginClose() => germanSearch?.Stop();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AbortRequest();
    }

    private void Prepare()
    {
        m_errorObj.Active = m_loadingObj.Active = false;
        tittle.Text = m_passedDatas is [string word] ? word.ToUpperInvariant() : LocalLanguage.Instance[TitleText];
        if (m_passedDatas.Count == 0)
        {
            return;
        }

        // A lone block has no neighbours to pass sideways drags on for.
        aGameObj.Get<NestedScrollRect>().Enabled = m_passedDatas.Count > 1;
        for (int i = 1; i < m_passedDatas.Count; i++)
        {
            aGameObj.Clone(aGameObj.Parent);
        }

        SearchingWords();
    }

    private Label TextOfBlock(int index) => FindDeepChild(aGameObj.Parent!.Children[index], BlockText)!.Get<Label>();
}
