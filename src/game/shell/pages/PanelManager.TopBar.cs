namespace Glyphfall.Game;

// Shortcuts to the top bar, and the flights of coins and props.
public sealed partial class PanelManager
{
    private const string CoinFlightPath = "Effect/Taril_wind";
    private const float CoinFlySeconds = 0.9f;
    private const float BonusCoinFlySeconds = 1.5f;
    private const float CoinCreditSeconds = 1;
    private const float animTime = 0.8f;
    private const float ArrivedPropScale = 0.2f;

    // The ids after this one are discounts, which are shown as the prop that they make cheaper.
    private const int LastPlainPropId = 10004;
    private const int DiscountIdOffset = 5;

    private readonly List<CoinFlight> coinsInFlight = [];
    private UiMain uiMain = null!;
    private int flights;

    /// <summary>The info and cup flags have no effect.</summary>
    public void SetMainUIButton(bool InSetting, bool InBack, bool InShop, bool InCash, bool InInfo, bool InCup)
    {
        uiMain.SetSettingButtonActive(InSetting);
        uiMain.SetBackButtonActive(InBack);
        uiMain.SetShopButtonActive(InShop);
        uiMain.SetCashButtonActive(InCash);
    }

    public void SetSettingButtonActive(bool active) => uiMain.SetSettingButtonActive(active);

    public void SetBackButtonActvie(bool active) => uiMain.SetBackButtonActive(active);

    public void SetInfoButtonActive(bool active) => uiMain.SetInfoButtonActive(active);

    public void SetBoxRewardButtonActive(bool active) => uiMain.SetBoxRewardButtonActive(active);

    public Vector3 GetGiftTipPos() => uiMain.GetGiftTipPos();

    public Node GetCupTrans() => uiMain.cupGoldIcon;

    public Vector3 GetCupBtnPos() => uiMain.GetCupBtnPos();

    /// <summary>Shows a themed text row with one parameter on the top bar's toast line.</summary>
    public void ShowToast(int InId, object? InParams = null) => uiMain.ShowToast(InId, InParams);

    /// <summary>Flies coins from a point to the counter, and credits them a second later.</summary>
    /// <remarks>Coins that an entry <paramref name="owed"/> are credited through it.</remarks>
    public void FlyGold(
        Vector3 InPos, int InGoldNum, PropFrom InPropFrom, bool InIsLocalPos = false, OwedReward? owed = null) =>
        StartRoutine(FlyGoldTask(InPos, new CoinFlight(InGoldNum, InPropFrom, owed), InIsLocalPos));

    /// <summary>Flies a prop's icon from a point to its button on the level screen, and grants it on arrival.</summary>
    public void FlyProp(Vector3 InPos, int InPropId, int InPropCount, PropFrom InPropFrom, bool InIsLocalPos = false)
    {
        int shownId = InPropId > LastPlainPropId ? InPropId - DiscountIdOffset : InPropId;
        Vector3? button = Node.FindActive<UiGameMenu>()?.GetPropItem(shownId)?.GetIconPos(local: false);
        if (ResMgr.Instance.Instantiate($"UI/Prop/{shownId}", Node, true) is not { } icon)
        {
            Grant();
            return;
        }

        Place(icon, InPos, InIsLocalPos);
        icon.TweenScale(ArrivedPropScale, animTime);
        icon.TweenLocalPosition(Node.ToLocal(button ?? Vector3.Zero), animTime)
            .OnComplete(Grant)
            .OnComplete(icon.Destroy);

        void Grant() => DataMgr.Player.AddProp(InPropId, InPropCount, InPropFrom);
    }

    /// <summary>The player has claimed these coins; closing the window must not lose them.</summary>
    protected override void OnAppQuit()
    {
        coinsInFlight.ForEach(static flying => flying.Credit());
        coinsInFlight.Clear();
    }

    private static void Place(Node node, Vector3 position, bool isLocal)
    {
        if (isLocal)
        {
            node.LocalPosition = position;
        }
        else
        {
            node.WorldPosition = position;
        }
    }

    private IEnumerator FlyGoldTask(Vector3 position, CoinFlight coins, bool isLocal)
    {
        float flyTime = coins.From == PropFrom.ExtraWord ? BonusCoinFlySeconds : CoinFlySeconds;
        coinsInFlight.Add(coins);
        flights++;
        uiMain.SetWindZoneActive = true;
        AudioManager.Instance.PlaySound(AudioName.gold_fly);
        if (ResMgr.Instance.Instantiate(CoinFlightPath, null, true) is { } effect)
        {
            effect.Get<ParticleEmitter>("coin").Lifetime = flyTime;
            effect.Get<DestroyAfterTime>().Enabled = true;
            effect.SetCusParent(uiMain.Node);
            Place(effect, position, isLocal);
        }

        yield return Wait.Seconds(CoinCreditSeconds);
        if (coinsInFlight.Remove(coins))
        {
            coins.Credit();
        }

        if (flyTime > CoinCreditSeconds)
        {
            yield return Wait.Seconds(flyTime - CoinCreditSeconds);
        }

        uiMain.SetWindZoneActive = --flights > 0;
    }

    // A class, so that two flights of the same coins stay apart.
    private sealed class CoinFlight(int coins, PropFrom from, OwedReward? owed)
    {
        public PropFrom From => from;

        public void Credit()
        {
            if (owed is null)
            {
                DataMgr.Player.CreditBalance(coins, from);
            }
            else
            {
                OwedRewards.Instance.Pay(owed);
            }
        }
    }
}
