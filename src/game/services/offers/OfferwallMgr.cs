using System.Collections;

namespace Glyphfall.Game;

/// <summary>
/// Opens the offerwall and collects what it pays. The service forgets coins once it has paid them out, so the amount
/// is kept in the preferences until the player has it. A failed request is left for the next one to make up.
/// </summary>
public sealed class OfferwallMgr : MonoSingleton<OfferwallMgr>
{
    private const string OwedKey = "OfferwallOwedCoins";
    private const int EVENT_TEASER_SHOWN = 14;

    private readonly Wait waitForSeconds = Wait.Seconds(1);
    private Routine? payoutCheck;

    // The SDK's thread adds to both: the coins not yet shown in a pop-up, and those not yet in the balance.
    private int availableForPayout;
    private int owed;

    /// <summary>Each reading is reported to analytics.</summary>
    public bool CanShowOfferwall
    {
        get
        {
            bool canShow = IsOnOffer;
            FirebaseSystem.Instance.LogEvent(canShow ? "OFFERWALL_SHOW" : "OFFERWALL_NOSHOW");
            return canShow;
        }
    }

    private static IOfferwallSdk Sdk => App.Service<IOfferwallSdk>();

    private static string apiKey => App.Service<Deployment>().OfferwallApiKey;

    private static bool IsOnOffer => Sdk is { IsInitialized: true, CanShowOfferwall: true };

    public void Init()
    {
        if (!Sdk.IsInitialized)
        {
            Sdk.Init(apiKey, Sdk.UserId, AdjoeInitialisationSuccess);
        }

        // What an earlier run left unclaimed is due whether or not the service comes up in this one.
        if (owed > 0)
        {
            StartPayoutCheck();
        }
    }

    public void OpenPanel() => PanelManager.Instance.OpenUI(UiName.UI_Adjoe);

    public void OpenOfferwall()
    {
        if (IsOnOffer)
        {
            FirebaseSystem.Instance.LogEvent("OFFERWALL_OpenOfferwall");
            Sdk.ShowOfferwall();
        }
    }

    public void AdjoeGetReward()
    {
        Log.Info("AdjoeGetReward");
        if (!Sdk.IsInitialized)
        {
            return;
        }

        Log.Info("Adjoe.RequestReward:");
        Sdk.RequestRewards(available =>
        {
            if (available > 0)
            {
                Sdk.DoPayout(OnPaidOut);
            }
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        availableForPayout = owed = Math.Max(0, UPlayerPrefs.GetInt(OwedKey));
    }

    protected override void OnAppQuit() => SaveOwed();

    private void AdjoeInitialisationSuccess()
    {
        StartPayoutCheck();
        SdkCall.IgnoringFaults(() =>
        {
            AdjoeGetReward();
            if (Sdk.CanShowOfferwall)
            {
                Sdk.SendUserEvent(EVENT_TEASER_SHOWN, "", "network", "Channel");
            }
        });
    }

    private void StartPayoutCheck()
    {
        if (payoutCheck is null)
        {
            DataMgr.Player.PropAdded += OnPropAdded;
            payoutCheck = StartRoutine(CheckPayouts());
        }
    }

    private IEnumerator CheckPayouts()
    {
        while (true)
        {
            yield return waitForSeconds;
            int coins = Interlocked.Exchange(ref availableForPayout, 0);
            if (coins > 0)
            {
                FirebaseSystem.Instance.LogEvent("OFFERWALL_reward", $"{coins}");
                AudioManager.Instance.PlaySound(AudioName.sfx_dailyreward_gift);
                CommonMethod.ShowReward(ConfigData.GOLD_ID, coins, PropFrom.Adjoe, multi: 1);
            }
        }
    }

    private void OnPaidOut(int coins)
    {
        Interlocked.Add(ref owed, coins);
        Interlocked.Add(ref availableForPayout, coins);
        Node.App.Post(SaveOwed);
    }

    private void OnPropAdded(int propId, int amount, PropFrom from)
    {
        if (from == PropFrom.Adjoe)
        {
            Interlocked.Add(ref owed, -amount);
            SaveOwed();
        }
    }

    private void SaveOwed() => UPlayerPrefs.SetInt(OwedKey, Math.Max(0, Volatile.Read(ref owed)));
}
