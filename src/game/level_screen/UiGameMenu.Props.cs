/*
 * Builds the prop bar and decides which buttons show and where. CreatePropBar must run first, as
 * it fills propDict and finds the trays that the other methods use. SetPropsActive then sets each
 * button by the player's lessons and calls SetPropBackground to place those that show. ShowProp
 * and HideProp change buttons only, so the layout has to be updated separately.
 */
namespace Glyphfall.Game;

// The prop bar, and which of its buttons the player has been taught.
public sealed partial class UiGameMenu
{
    private const float PropBarFadeTime = 0.167f;
    private const float PropPitch = 178;
    private const float PropTrayPadding = 22;

    /// <summary>
    /// The order of insertion is the order of the buttons along the bar.
    /// </summary>
    private readonly OrderedDictionary<int, UiPropItem> propDict = [];
    private CanvasGroup propBar = null!;
    private Node threePropsBG = null!;
    private Node twoPropsBG = null!;

    /// <summary>
    /// The indexer throws for an id that is not in the dictionary, while GetPropItem returns null.
    /// </summary>
    private UiPropItem Spyglass => propDict[ConfigData.HINT_ID1];
    private UiPropItem LetterHint => propDict[ConfigData.HINT_ID2];

    public UiPropItem? GetPropItem(int propId) => propDict.GetValueOrDefault(propId);

    public void PlayShowPropAnim()
    {
        propBar.Node.Active = true;
        propBar.Alpha = 0;
        propBar.TweenAlpha(1, PropBarFadeTime);
    }

    /// <summary>Reminds a player who is stuck of the spyglass.</summary>
    public void ShakeProp()
    {
        gameController.Guideanswer = 1;
        Spyglass.DrawAttention();
    }

    public void SetPropsActive()
    {
        GuideMgr.Instance.CheckLevelGuidActive();
        DataMgr data = DataMgr.Instance;
        bool teaching = data.GetBool(PrefsKey.GUIDE_LEVELS_ACTIVE_S, true);
        ShowOnceTaught(ConfigData.HINT_ID1, PrefsKey.GUIDE_SPYGLASS_S, ConstantData.ConstantID.E_Spyglass_Level);
        ShowOnceTaught(ConfigData.SHUFFLE_ID, PrefsKey.GUIDE_SHUFFLE_S, ConstantData.ConstantID.E_Shuffle_Level);
        ShowOnceTaught(ConfigData.HINT_ID2, PrefsKey.GUIDE_HINT_S, ConstantData.ConstantID.E_Hint_Level);
        SetPropBackground();

        // Shows a button if teaching is off, its lesson is no longer pending, or the player is
        // past the lesson's level. With a pending lesson for level 5, the button stays hidden at
        // level 5 and shows at level 6.
        void ShowOnceTaught(int propId, string lessonPending, ConstantData.ConstantID lessonLevel) =>
            propDict[propId].SetActive(!teaching
                || !data.GetBool(lessonPending, true)
                || data.GetConstantData[lessonLevel] < DataMgr.Player.CurrentLevel);
    }

    public void ShowProp(params int[] propIds) => Array.ForEach(propIds, id => GetPropItem(id)?.SetActive(true));

    public void HideProp(params int[] propIds) => Array.ForEach(propIds, id => GetPropItem(id)?.SetActive(false));

    /// <summary>Centres the buttons that show, on the tray that suits them.</summary>
    public void SetPropBackground()
    {
        threePropsBG.Active = LetterHint.IsActive();
        // With neither the letter hint nor the spyglass active, both trays are off.
        twoPropsBG.Active = !LetterHint.IsActive() && Spyglass.IsActive();

        List<UiPropItem> shown = [.. propDict.Values.Where(button => button.IsActive())];
        foreach ((int place, UiPropItem button) in shown.Index())
        {
            // Centres the row on 0: three buttons stand at -178, 0 and 178, two at -89 and 89. The
            // 2f keeps the half that integer division would lose.
            float x = PropPitch * (place - ((shown.Count - 1) / 2f));
            button.Node.AnchoredPosition = button.Node.AnchoredPosition with { X = x };
        }

        // Two buttons make it 178 * 2 + 22 = 378 wide.
        twoPropsBG.Size = twoPropsBG.Size with { X = (PropPitch * shown.Count) + PropTrayPadding };
    }

    /// <summary>
    /// The routine is started on the game controller, not on this page.
    /// </summary>
    public void OnShuffleBtnClicked() => gameController.StartRoutine(gameController.Shuffle(isAuto: false));

    protected override void OnDestroy()
    {
        foreach (UiPropItem button in propDict.Values)
        {
            button.Dispose();
        }
    }

    private void CreatePropBar()
    {
        propBar = panel.Get<CanvasGroup>("Props");
        Node root = propBar.Node.Child("Root");
        threePropsBG = root.Child("ThreePropsBG");
        twoPropsBG = root.Child("TwoPropsBG");
        Add(ConfigData.HINT_ID1, OnPromptBtnClicked);
        Add(ConfigData.SHUFFLE_ID, OnShuffleBtnClicked);
        Add(ConfigData.HINT_ID2, OnHint3Clicked);

        ConstantData constants = DataMgr.Instance.GetConstantData;
        // PickHint3Word takes these two as its limits on words and letters.
        fillTargetWordsCount = constants[ConstantData.ConstantID.E_Hint3PromptWordCount];
        fillBulletLetterCount = constants[ConstantData.ConstantID.E_Hint3PromptLetterCount];

        void Add(int propId, Action use) => propDict[propId] = new UiPropItem(this, root, propId, use);
    }
}
