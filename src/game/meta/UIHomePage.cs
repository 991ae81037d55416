/*
 * Leads the player into the frontier level and, once open, renews and offers the daily rewards.
 * OnBeginOpen refreshes the label and the music; OnOpened then runs the daily checks, which can
 * queue the gift page and the key box page. The level button goes through StartGame, which sets
 * PlayLevel before GameSceneController takes over. The league button is switched through an event
 * that the page listens to from OnAwake to OnDestroy.
 */
namespace Glyphfall.Game;

/// <summary>The first page: the way into the frontier level, and the place where a new day is noticed.</summary>
public sealed class UIHomePage : PanelBase
{
    private const int LevelText = 70014;
    private const int AllFinishedText = 70018;
    private const int AllFinishedNotice = 70118;
    private const int DailyGiftPriority = 10;

    [Authored] private Node logoRoot = null!;
    [Authored] private LocalizationAdapter levelText = null!;
    [Authored] private Node leagueBtn = null!;

    public void IsShowLeagueBtn(bool show) => leagueBtn.Active = show;

    public void SetLevelButton()
    {
        if (CommonMethod.AllLevelFinish)
        {
            levelText.SetText(AllFinishedText);
        }
        else
        {
            levelText.SetText(LevelText, CommonMethod.GetLatestLevelNumber());
        }
    }

    public void OnUpdateUI() => SetLevelButton();

    public void OnClickLevelButton()
    {
        if (CommonMethod.AllLevelFinish)
        {
            UITextTips.ShowNotice(AllFinishedNotice);
        }
        else
        {
            StartGame(DataMgr.Player.CurrentLevel);
        }
    }

    public void StartGame(int level)
    {
        DataMgr.Player.PlayLevel = level;
        // The level screen has yet to be opened from here, unlike in the win screen's
        // GotoNextLevel, which passes false.
        GameSceneController.Instance.InitLevel(level, openUI: true, showInter: false);
    }

    public void OnClickThemeButton() => PanelManager.Instance.OpenUI(UiName.UI_THEME_CHOOSE);

    public void OnClickFbBtn() => CommonMethod.CheckNetWorkAvailableAndPopTips();

    protected override void OnAwake()
    {
        ResMgr.Instance.Instantiate(LogoSbuject.LOGO_PATH, logoRoot, true);
        EventDispatcher.AddEventListener<bool>(EventKey.E_IsShowLeagueBtn, IsShowLeagueBtn);
        OfferwallMgr.Instance.AdjoeGetReward();
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        SetLevelButton();
        AudioManager.Instance.PlayMusic(MusicName.main_bgm);
    }

    protected override void OnOpened(bool pIsBack)
    {
        DataMgr data = DataMgr.Instance;
        // Any one of these conditions ends the daily part: the box button is not switched on, no
        // new day is noticed and nothing is queued.
        if (data.GetBool(PrefsKey.GUIDE_THEME_CAN_SHOW_S, false)
            || NetworkCheckUtility.NotReachability()
            || DataMgr.Player.CurrentLevel < data.GetConstantData[ConstantData.ConstantID.E_DailyRewardLevID])
        {
            return;
        }

        PanelManager.Instance.SetBoxRewardButtonActive(true);
        // Comes before GiftIsTaken is read, so that the check follows any change of day.
        DailySignIn.NoticeNewDay();
        if (!DailySignIn.GiftIsTaken)
        {
            PanelManager.Instance.AddOpenTask(UiName.UI_DailyReward, priority: DailyGiftPriority);
            // Must precede PopBoxRewardPanel, which would otherwise judge by the old box. Renewal
            // puts the offers back to 0 and the keys to 3, but keeps the 180 second gap since the
            // last offer.
            DailyBoxRewardManager.Instance.RefreshDailyBox();
        }

        DailyBoxRewardManager.Instance.PopBoxRewardPanel();
    }

    /// <summary>
    /// Also runs when OnOpened returned early and never switched the button on.
    /// </summary>
    protected override void OnBeginClose() => PanelManager.Instance.SetBoxRewardButtonActive(false);

    protected override void OnDestroy() =>
        EventDispatcher.RemoveEventListener<bool>(EventKey.E_IsShowLeagueBtn, IsShowLeagueBtn);
}
