/*
 * Runs the in-level page from one level to the next. OnAwake looks up the nodes; InitLevel then
 * takes the scene, board and level, clears what the last level left through Reset, hooks its
 * handlers to the board and builds the answer slots. Restored words gather in foundAnswer until
 * PlayAnswerAni shows them, swipes reach the bubble through OnSelectChar, and GameSucceed hands
 * over to uiGameSucceed. The board's BlackSpotPage and the animator's Success flag hold which
 * screen is in front, so Reset sets both back.
 */
namespace Glyphfall.Game;

/// <summary>
/// The page that lies over the board while a level is played. It keeps no game state: it draws, animates and runs the
/// props. This file holds its life from level to level; each other job has a file of its own.
/// </summary>
public sealed partial class UiGameMenu : PanelBase
{
    // Values of the board's page marker.
    public const int LevelInFront = 1;
    public const int BonusListInFront = 2;
    public const int WinScreenInFront = 3;

    /// <summary>The slots of restored answers, waiting for the answer board to appear.</summary>
    private readonly List<TextBgAdapter> foundAnswer = [];

    private Node panel = null!;
    private Animator panelAnimator = null!;
    private LocalizationAdapter levelText = null!;
    private Animator answerContent = null!;
    private SelectionBubble bubble = null!;
    private ExtraWordButton extraWordButton = null!;
    private UiGameSucceed uiGameSucceed = null!;
    private GameSceneController sceneController = null!;
    private GameController gameController = null!;
    private LevelData levelData = null!;

    public UiAnswerNew AnswerBoard { get; private set; } = null!;

    /// <summary>
    /// Reads levelData on each use, so it works only once InitLevel has run.
    /// </summary>
    private List<string> Words => levelData.MapData.Words;

    public void InitLevel(GameSceneController scene, GameController board, LevelData level)
    {
        (sceneController, gameController, levelData) = (scene, board, level);
        // Has to follow the assignment, as it already uses the new board and scene. It has to
        // precede the lines below, as it unhooks the same handlers and empties the slot map; words
        // left in that map would be reported as repeated when they occur again.
        Reset();
        board.RegisterAnswerEliminatedAction(OnAnswerFind);
        board.RegisterPlaceAnswerEliminatedAction(PlaceAnswer);
        board.RegisterPlaceHint2LettersEliminatedAction(PlaceHint2Letters);
        levelText.SetTextParams(CommonMethod.GetCurrentLevelNumber());
        SetRewardVideoIcon();
        extraWordButton.Init();
        AnswerBoard.InitAnswers(Words);
        AppLovinMaxMgr.Instance.ShowBannerAd(true);
    }

    public void Reset()
    {
        gameController.UnRegisterAnswerEliminatedAction(OnAnswerFind);
        gameController.UnRegisterPlaceAnswerEliminatedAction(PlaceAnswer);
        gameController.UnRegisterPlaceHint2LettersEliminatedAction(PlaceHint2Letters);
        ResetCaptions();
        RecallFlyingLetters();
        letterHintTask?.Stop();
        // The slots go back to their pool on the next line, so a reference kept here would let
        // PlayAnswerAni show a slot that has left this level.
        foundAnswer.Clear();
        AnswerBoard.Reset();
        answerContent.Node.Active = false;
        // Only the list is emptied. curAnswer may keep the old word, because PromptTask takes a
        // fresh one through PlaceHintAnswer before it lights a tile.
        promptList.Clear();
        extraWordButton.Uninit();
        (gameController.BlackSpotPage, gameController.Guideanswer) = (LevelInFront, 0);
        uiGameSucceed.Node.Active = false;
        SetSuccess(false);
        // Has to come after SetSuccess(false), because SetMainUIButtons reads the Success flag to
        // decide whether the cash button shows.
        SetMainUIButtons(pageConfig.mainUIButton);
        propBar.Node.Active = false;
    }

    public void PlayAnswerAni()
    {
        answerContent.Node.Active = true;
        answerContent.SetBool(ConfigData.ANIM_ON_NAME_S, true);
        ShowRestoredAnswers();
        TryMoveWhiteFrame();
    }

    /// <summary>
    /// The bubble follows the letters while the swipe is held. On release a single letter, such as
    /// "C", just hides it like a right answer does, while a wrong "CA" is refused.
    /// </summary>
    public void OnSelectChar(string letters, bool isMouseUp, bool isAnswer)
    {
        if (!isMouseUp)
        {
            bubble.Show(letters);
        }
        else if (isAnswer || letters.Length < 2)
        {
            bubble.Hide();
        }
        else
        {
            bubble.Refuse();
        }
    }

    /// <summary>Turns the page into the win screen, and ends when that has played out.</summary>
    public IEnumerator GameSucceed(bool isNewLevel)
    {
        PanelManager.Instance.SetSettingButtonActive(true);
        PanelManager.Instance.SetBackButtonActvie(false);
        gameController.BlackSpotPage = WinScreenInFront;
        SetSuccess(true);
        // Sets AnswerFound on every mapped slot, whether or not its word was swiped, so
        // AllAnswersFound is true from here until the board is reset.
        AnswerBoard.ShowAllAnswer(isAni: false);
        uiGameSucceed.Init(sceneController, levelData.ChapterCfg, levelData.LevelCfg, isNewLevel);
        yield return uiGameSucceed.Open();
    }

    public Node GetExtraButtonTransform() => extraWordButton.Node;

    protected override void OnAwake()
    {
        // Comes first, because the lookups below start from this node.
        panel = Node.Child("Panel");
        panelAnimator = panel.Get<Animator>();
        startTheme = panel.Child("StartThemeAnim");
        levelText = panel.Get<LocalizationAdapter>("Top/Level");
        themeText = panel.Get<Label>("Top/Theme");
        answerContent = panel.Get<Animator>("Top/Answercontent");
        AnswerBoard = panel.Get<UiAnswerNew>("Top/Answercontent/Answer");
        bubble = new SelectionBubble(this, panel.Child("Top/Select"));
        extraWordButton = panel.Get<ExtraWordButton>("Props/Root/ExtraWord");
        uiGameSucceed = panel.Get<UiGameSucceed>("UIGameSucceed");
        CreatePropBar();
        CreateOfferButtons();
        ResMgr.Instance.InstantiateAsync(InterJectionPath, panel, OnInterjectionLoaded);
    }

    /// <summary>The settings button stays throughout: a window has no back key, so it is the only way home.</summary>
    protected override void SetMainUIButtons(string? flags)
    {
        levelText.Node.Active = true;
        bool isWon = panelAnimator.GetBool("Success");
        PanelManager.Instance.SetMainUIButton(
            InSetting: true, InBack: false, InShop: true, InCash: !isWon, InInfo: false, InCup: false);
    }

    private void SetSuccess(bool success)
    {
        panelAnimator.SetBool("Success", success);
        // Both take the opposite of success: they stop blocking the pointer on a win and block it
        // again after Reset. The prop bar must exist by then, which is why OnAwake creates it.
        panel.Get<CanvasGroup>("Top").BlocksPointer = propBar.BlocksPointer = !success;
        sceneController.SetGameAnimSuccess(success);
    }

    /// <summary>
    /// A word without a slot is skipped, so InitAnswers must have filled the map before the board
    /// calls this.
    /// </summary>
    private void PlaceAnswer(string answer, int levelId)
    {
        if (AnswerBoard.GetAnswerItem(answer) is { } slot)
        {
            foundAnswer.Add(slot);
        }
    }

    /// <summary>
    /// Emptying the list afterwards keeps a second PlayAnswerAni from animating the same slots
    /// again.
    /// </summary>
    private void ShowRestoredAnswers()
    {
        foundAnswer.ForEach(slot => slot.ShowAnswer(isAni: true));
        foundAnswer.Clear();
    }
}
