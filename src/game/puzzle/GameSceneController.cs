namespace Glyphfall.Game;

/// <summary>Runs the course of a level: its start, the opening sequence and the win.</summary>
public sealed class GameSceneController : MonoSingleton<GameSceneController>
{
    private const int MissingLevelNotice = 70119;

    private UiGameMenu? uiGameMenu;
    private Routine? opening;
    private bool mWaitForAnswerShow;

    /// <summary>How much of a reshuffle's half-turn is done, over a time from 0 to 1.</summary>
    public Curve CellShuffleAnimCurve { get; set; } = Curve.Parse("0: 0; 1: 1");

    public GameController GameController => field ??= Node.Get<GameController>("Game");

    /// <summary>The level in play; there is none before the first <see cref="InitLevel"/>.</summary>
    public LevelData Data { get; private set; } = null!;

    /// <summary>True while the level screen is closed.</summary>
    public bool GamePause { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The tiles have dropped in and answers remain.</summary>
    public bool IsPlaying => opening is { IsDone: true } && !GamePause && GameController.AnswerList.Count > 0;

    private UiGameMenu Menu => uiGameMenu ?? throw new InvalidOperationException("The level screen was never opened.");

    /// <summary>Starts a level, after the caller has set the player's <see cref="PlayerData.PlayLevel"/>.</summary>
    public void InitLevel(int levelId, bool openUI, bool showInter)
    {
        LevelData level = DataMgr.Player.GetLevelDataByLevelId(levelId);
        if (!level.HasLayout)
        {
            TurnAway(levelId);
            return;
        }

        DataMgr data = DataMgr.Instance;
        data.SetString(PrefsKey.LEVEL_START_TIME_S, TimeUtility.ToStoredTime(Time.LocalNow));
        data.SetInt(PrefsKey.LEVEL_START_GOLD_S, DataMgr.Player.GetBalance());
        Data = level;

        // Tiles can be swiped during the drop-in, so a replay's words must be its own from here on.
        DataMgr.Player.ClearPreLevelExtraWord();
        if (openUI)
        {
            uiGameMenu = PanelManager.Instance.OpenUI(UiName.UI_GAME_MENU_S) as UiGameMenu;
        }

        ArchiveUtility.NormalArchiveCache? archive = null;
        if (CommonMethod.IsPlayNewLevel)
        {
            archive = ArchiveUtility.GetArchiveMapData(Data.MapData);
            archive?.ApplyTo(Data.MapData);
        }
        else
        {
            GameController.continuousLevelNum = 0;
        }

        StopAllRoutines();
        GamePause = false;
        Menu.InitLevel(this, GameController, Data);
        GameController.Init(this, Menu, archive);
        opening = StartRoutine(PlayStartAnim(showInter));

        StatisticsUtils.Instance.LogCustomEvent(LogEvent.LOADING_LEVEL, LevelReport.For(DataMgr.Player.PlayLevel));
        FirebaseSystem.Instance.LogEvent("LEVEL_START");
    }

    public IEnumerator PlayStartAnim(bool showInter)
    {
        yield return Wait.EndOfFrame;
        if (showInter)
        {
            yield return ShowInter();
        }

        AudioManager.Instance.PlaySound(AudioName.level_begin);
        yield return Menu.PlayStartThemeAnim();
        yield return Wait.Until(() => !GamePause);
        yield return GameController.PlayStartAnim();

        EventDispatcher.TriggerEvent(EventKey.E_LevelStartAnimFinish);
        DataMgr.Player.CurrentLevelBegin();
        Menu.PlaceHintAnswer();
        Menu.PlayAnswerAni();
        Menu.PlayShowPropAnim();
    }

    public static IEnumerator ShowInter()
    {
        ZorvManager.Instance.ShowInterstitialAd();
        yield return null;
    }

    /// <summary>Starts the win sequence. The board's figures are offered but do not change it.</summary>
    public void Succeed(int continueTime, int maxContinueTime, int eliminateTime, int extraWordCount) =>
        StartRoutine(SucceedTask());

    public void OnAnswerShowFinish(string answer, bool allFound) => mWaitForAnswerShow &= !allFound;

    public IEnumerator SucceedTask()
    {
        PlayerData player = DataMgr.Player;
        int wonLevel = player.PlayLevel;
        int playTimes = GameController.PassLevelTimes();
        PanelManager.Instance.SetTransparentShadowActive(true);
        try
        {
            yield return WaitForLastAnswer();

            bool wasFrontier = CommonMethod.IsPlayNewLevel;
            try
            {
                OwedStore.Player.Together(() =>
                {
                    player.CurrentLevelFinished();
                    if (wasFrontier)
                    {
                        UiGameSucceed.OweRewards(Data.LevelCfg, Data.ChapterCfg);
                    }
                });
                if (wasFrontier)
                {
                    ArchiveUtility.ClearNormalArchive(Data.MapData.LevelID);
                }
            }
            catch (IOException exception)
            {
                // The record took none of the win, and the level is played again; its place stays.
                Log.Error($"The win of level {wonLevel} could not be saved: {exception.Message}");
            }

            yield return Menu.GameSucceed(wasFrontier);
            PanelManager.Instance.RegisterUiClosedEvent(OnUIClosed);
        }
        finally
        {
            PanelManager.Instance.SetTransparentShadowActive(false);
        }

        Dictionary<string, object> report = LevelReport.For(wonLevel);
        report[LogEventParameter.PLAY_TIMES] = playTimes;
        report[LogEventParameter.SHUFFLE_AUTO] = GameController.ShuffleTimes;
        report[LogEventParameter.CONJUNCTION] = GameController.EliminateTime;
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.LEVELWIN_POPUP, report);
    }

    public void OnUIClosed(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_GAME_REWARD_S)
        {
            PanelManager.Instance.UnRegisterUiClosedEvent(OnUIClosed);
        }
    }

    public void SetGameAnimSuccess(bool success) => GameController.SetGameAnimSuccess(success);

    /// <summary>A level without a grid would only reshuffle for ever, so the player is told at home instead.</summary>
    private static void TurnAway(int levelId)
    {
        PanelManager pages = PanelManager.Instance;
        if (pages.GetCurrentFullPage()?.pageConfig.Name != UiName.UI_HOME_PAGE_S)
        {
            pages.BackToHomeUI();
        }

        UITextTips.ShowNotice(MissingLevelNotice, CommonMethod.GetLevelNumberByID(levelId));
    }

    protected override void OnStart()
    {
        GuideMgr.Instance.Init();
        GameController.CustomStart();
    }

    protected override void OnAppFocus(bool hasFocus) => HasFocus = hasFocus;

    private IEnumerator WaitForLastAnswer()
    {
        mWaitForAnswerShow = true;
        EventDispatcher.AddEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShowFinish);
        try
        {
            // A very quick player can win before the opening sequence is over; it must not end on the win screen.
            yield return Wait.Until(() => !mWaitForAnswerShow && opening is not { IsDone: false });
        }
        finally
        {
            EventDispatcher.RemoveEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShowFinish);
        }
    }
}
