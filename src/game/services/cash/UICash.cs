/*
 * Draws the cash panel in one of two layouts. Each opening runs GetCash, which adds the waiting
 * dollars to the balance, chooses the layout by the panel's parameter and fills in the tip.
 * ReachTips is the other way in: in debug mode it raises the balance and redraws, otherwise it
 * opens a notice and leaves the balance alone.
 */
using static Glyphfall.Game.CashManager;

namespace Glyphfall.Game;

/// <summary>Shows the play money. Its parameter, if any, is the amount that has just been credited.</summary>
public sealed class UICash : PanelBase
{
    public const string CashTipsStr = "You need to have {0} to cash out";
    public const string BALANCE = "BALANCE : ";

    private const float DebugCash = 10;
    private const int NoticeTitle = 70071;
    private const int PlayMoneyNotice = 300225;
    private const int NoticeButton = 70067;

    [Authored] private Label getCashTxt = null!;
    [Authored] private Label balanceText = null!;
    [Authored] private Label cashTipsTxt = null!;
    [Authored] private Node title1 = null!;
    [Authored] private Node title2 = null!;
    [Authored] private Node balanceObj = null!;
    private float cash;

    public void ReachTips()
    {
        if (ZorvManager.Instance.IsDebug())
        {
            CashManager.Instance.CurCash += DebugCash;
            GetCash();
        }
        else
        {
            UITextTipsData notice = new(NoticeTitle, PlayMoneyNotice, NoticeButton, close: false);
            PanelManager.Instance.OpenUI(UiName.UI_TEXT_TIPS, notice);
        }
    }

    protected override void OnBeginOpen(bool pIsBack) => GetCash();

    private void GetCash()
    {
        // Cash that waits for a disk to hold what earned it is on its way.
        cash = CashManager.Instance.CurCash + OwedRewards.Instance.WaitingDollars;
        // Only a float above zero, such as OpenUICash passes, selects the reward layout; null or a
        // number of another type falls to the normal one.
        if (pageParam is float won and > 0)
        {
            InitReward(won);
        }
        else
        {
            InitNormal();
        }

        // The tip names the shortfall, not the target. A write to CurCash stops 0.1 below MaxCash,
        // so at that cap, with nothing waiting, it names 0.10 dollars.
        cashTipsTxt.Text = string.Format(CashTipsStr, GetCashString(ConfigData.MaxCash - cash));
    }

    private void InitReward(float won)
    {
        (balanceObj.Active, title1.Active, title2.Active) = (true, false, true);
        getCashTxt.Text = GetCashString(won);
        balanceText.Text = BALANCE + GetCashString(cash);
    }

    private void InitNormal()
    {
        (balanceObj.Active, title1.Active, title2.Active) = (false, true, false);
        getCashTxt.Text = GetCashString(cash);
    }
}
