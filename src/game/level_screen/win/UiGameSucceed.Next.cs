/*
 * Brings in the Next button as the last step of the win screen and decides where its press leads.
 * Open runs ShowNextButton for new wins and replays alike. OnClickNext goes home when all levels
 * are finished, opens the rating page when that is wanted, or else starts the frontier level,
 * perhaps with an interstitial. On the rating path the level starts from OnRateClosed, without
 * one.
 */
namespace Glyphfall.Game;

// The Next button, and what stands between its press and the next level.
public sealed partial class UiGameSucceed
{
    private const float NextFadeTime = 0.5f;
    private const float NextTurnTime = 0.6f;
    private const int HomeText = 70010;
    private const int LevelText = 70014;

    [Authored] private Button nextButton = null!;
    [Authored] private Node nextButtonEffect = null!;
    [Authored] private LocalizationAdapter nextLevelText = null!;

    /// <summary>Every even level begins with an interstitial, and later on so does an odd one after a lull.</summary>
    public static bool IsInterstitialDue(int levelNumber, float secondsSinceLast) =>
        levelNumber % 2 == 0 || levelNumber switch
        {
            <= ConfigData.InterLevel21Update => false,
            < ConfigData.InterLevel80Update => secondsSinceLast > ConfigData.InterLevelCD355,
            _ => secondsSinceLast > ConfigData.InterLevelCD150,
        };

    public void OnClickNext()
    {
        if (CommonMethod.AllLevelFinish)
        {
            Pages.BackToHomeUI();
            return;
        }

        DataMgr.Instance.IsFreeUser = true;
        if (GuideMgr.Instance.NeedShowRate())
        {
            // Registered before the page opens so that its closing cannot be missed; OnRateClosed
            // then carries on from this press.
            Pages.RegisterUiClosedEvent(OnRateClosed);
            Pages.OpenUI(UiName.UI_RATE_S);
            return;
        }

        float sinceLast = Time.RealSeconds - DataMgr.InterPlayedTime;
        // The gap counts only for odd numbers above InterLevel21Update; an even one is due however
        // short it is.
        GotoNextLevel(IsInterstitialDue(CommonMethod.GetCurrentLevelNumber(), sinceLast));
    }

    private void OnRateClosed(string pageName, PanelBase page)
    {
        // Other pages closing are ignored. The handler removes itself before it starts the level,
        // so a later closing cannot start another.
        if (pageName == UiName.UI_RATE_S)
        {
            Pages.UnRegisterUiClosedEvent(OnRateClosed);
            GotoNextLevel(showInter: false);
        }
    }

    private void GotoNextLevel(bool showInter)
    {
        PlayerData player = DataMgr.Player;
        // Takes the frontier and not the level after the one on screen, so a replay of an old
        // level leads back there too.
        player.PlayLevel = player.CurrentLevel;
        controller.InitLevel(player.CurrentLevel, openUI: false, showInter);
    }

    /// <summary>The button comes in with the won level's number, and then turns over to the next.</summary>
    private IEnumerator ShowNextButton()
    {
        CanvasGroup group = nextButton.Node.Get<CanvasGroup>();
        nextButton.Node.Active = true;
        group.Alpha = 0;
        group.TweenAlpha(1, NextFadeTime);
        nextLevelText.SetTextParams(levelConfig.LevelId);
        // At 0.6 seconds this outlasts the 0.5 second fade, so the won level's number is fully
        // visible before the text changes.
        yield return Wait.Seconds(NextTurnTime);

        nextButton.Node.Get<Animator>().SetTrigger("Pressed");
        nextButtonEffect.Active = true;
        if (CommonMethod.AllLevelFinish)
        {
            nextLevelText.SetText(HomeText);
        }
        else
        {
            nextLevelText.SetText(LevelText, CommonMethod.GetLatestLevelNumber());
        }

        AudioManager.Instance.PlaySound(AudioName.progress_full);
    }
}
