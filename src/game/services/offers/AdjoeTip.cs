namespace Glyphfall.Game;

/// <summary>
/// Explains the offerwall and leads to it. Rewards are asked for when the player comes back from here.
/// </summary>
public sealed class AdjoeTip : PanelBase
{
    private Button GotoLoginBtn = null!;

    public void OnCloseBtnClicked() => Close();

    public void OnGotoLoginBtnClicked()
    {
        OfferwallMgr.Instance.OpenOfferwall();
        FirebaseSystem.Instance.LogEvent("OFFERWALL_AdjoeTipClick");
    }

    protected override void OnAwake()
    {
        GotoLoginBtn = Node.Get<Button>("Panel/GoToLogin");
        GotoLoginBtn.Clicked += OnGotoLoginBtnClicked;
        Node.Get<Button>("Image").Clicked += OnCloseBtnClicked;
    }

    protected override void OnClosed() => OfferwallMgr.Instance.AdjoeGetReward();
}
