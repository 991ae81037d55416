/*
 * Shows the sound and music switches, the version and the ways to the home page and the offerwall.
 * AudioManager holds the real switch states; the on and off buttons only mirror them. A tap
 * inverts the state there, which plays or stops sound and saves the choice, and then updates the
 * buttons. OnBeginOpen reads everything afresh.
 */
namespace Glyphfall.Game;

/// <summary>The settings page.</summary>
public sealed class UINewSet : PanelBase
{
    [Authored] private Label versionText = null!;
    [Authored] private Node musicOnButton = null!;
    [Authored] private Node musicOffButton = null!;
    [Authored] private Node soundOnButton = null!;
    [Authored] private Node soundOffButton = null!;
    [Authored] private Node GotoAdjoeBtn = null!;

    public void SwitchMusic(bool pOpen)
    {
        // The setter does the work: it starts or stops the music and saves the value.
        AudioManager.Instance.MusicSwitch = pOpen;
        SetMusicSwitchState(pOpen);
    }

    public void SwitchSound(bool pOpen)
    {
        AudioManager.Instance.SoundSwitch = pOpen;
        SetSoundSwitchState(pOpen);
    }

    /// <summary>
    /// Changes only which button shows, so OnBeginOpen can call it without restarting music or
    /// saving again.
    /// </summary>
    public void SetMusicSwitchState(bool pOpen) => (musicOnButton.Active, musicOffButton.Active) = (pOpen, !pOpen);

    public void SetSoundSwitchState(bool pOpen) => (soundOnButton.Active, soundOffButton.Active) = (pOpen, !pOpen);

    public void OnCloseBtnClicked() => Close();

    public void OnGotoLoginBtnClicked()
    {
        // Reset before the branch, so that both ways to the home page clear it.
        GameSceneController.Instance.GameController.continuousLevelNum = 0;

        // Opening the home page while it is open would only raise it, and leave this page active behind it.
        if (PanelManager.Instance.GetActivePage(UiName.UI_HOME_PAGE_S) is not null)
        {
            Close();
            return;
        }

        PanelManager.Instance.OpenUI(UiName.UI_HOME_PAGE_S);
    }

    public void OnGotoAdjoeBtnClicked()
    {
        OfferwallMgr.Instance.OpenPanel();
        FirebaseSystem.Instance.LogEvent("OFFERWALL_UINewSet");
    }

    protected override void OnAwake()
    {
        // Attached in OnAwake rather than in OnBeginOpen, so that reopening the page does not add
        // another handler.
        if (GameMgr.Instance.IsDebug)
        {
            versionText.Touchable = true;
            versionText.Node.Add<Button>().Clicked += GameMgr.Instance.OpenCommand;
        }
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        StartRoutine(ResetPositionTask());
        versionText.Text = GameMgr.Instance.GetVersion();
        SetMusicSwitchState(AudioManager.Instance.MusicSwitch);
        SetSoundSwitchState(AudioManager.Instance.SoundSwitch);
        // Decided at opening; a change in availability while the page is open does not move the
        // button.
        GotoAdjoeBtn.Active = OfferwallMgr.Instance.CanShowOfferwall;
    }

    /// <summary>
    /// Inverts the manager's state, not that of the buttons, so the result is right whichever
    /// button is showing.
    /// </summary>
    private void OnMusicClicked() => SwitchMusic(!AudioManager.Instance.MusicSwitch);

    private void OnSoundClicked() => SwitchSound(!AudioManager.Instance.SoundSwitch);

    private IEnumerator ResetPositionTask()
    {
        // Waiting for the end of the frame lets the zero offset override any value set earlier in
        // that frame.
        yield return Wait.EndOfFrame;
        Node.SizeOffset = Vector2.Zero;
    }
}
