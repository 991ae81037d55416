namespace Glyphfall.Game;

// Every reward that reaches the page is paid exactly once, however the page goes away.
public sealed partial class UiGameReward
{
    private const string AdSource = "UIGameReward";
    private const float MultipliedSeconds = 0.5f;
    private const float FlySeconds = 0.6f;

    private Stage stage;

    private enum Stage
    {
        Offered,
        Multiplied,
        Paid,
    }

    public void OnClickClaimButton()
    {
        if (stage == Stage.Offered)
        {
            ClaimProps();
        }
    }

    public void OnClickDoubleButton()
    {
        if (stage == Stage.Offered && !ZorvManager.Instance.OfferVideo(AdSource, AdSource, OnADVideoClosed))
        {
            Toast.ShowNoConnection();
        }
    }

    protected override void OnBeginClose() => PayUnclaimed();

    protected override void OnAppQuit() => PayUnclaimed();

    /// <summary>Unlocks the theme on show, through the entry when the page holds one.</summary>
    private static void UnlockTheme(GameRewardParam reward)
    {
        if (reward.owed is { Kind: OwedKind.Theme } owed)
        {
            OwedRewards.Instance.Pay(owed);
        }
        else if (reward.owed is null && reward.themeReward is { } theme)
        {
            SbujectMgr.Instance.UnlockTheme(theme.themeID);
        }
    }

    /// <summary>Grants a line. A page that holds an entry pays through it whatever the line says, and only once.</summary>
    private static void Grant(GameRewardParam reward, PropLocalData prop)
    {
        if (reward.owed is { } owed)
        {
            OwedRewards.Instance.Pay(owed);
        }
        else
        {
            DataMgr.Player.AddProp(prop.Id, prop.Count, reward.propFrom);
        }
    }

    private static void PayAtOnce(GameRewardParam reward)
    {
        UnlockTheme(reward);
        reward.rewards.ForEach(prop => Grant(reward, prop));
    }

    private bool IsOnOffer(GameRewardParam reward) => mParam == reward && stage == Stage.Offered;

    private void OnADVideoClosed(bool granted)
    {
        if (stage != Stage.Offered)
        {
            return;
        }

        if (granted)
        {
            StartRoutine(MultiplyTask());
            FirebaseSystem.Instance.LogEvent("REWARD_END", AdSource);
        }
        else
        {
            ClaimProps();
        }
    }

    private IEnumerator MultiplyTask()
    {
        if (mParam is { } reward)
        {
            stage = Stage.Multiplied;

            // The video is watched: its multiple is owed from now on, even if the game dies before the coins land.
            if (reward.owed is { Kind: OwedKind.Prop } owed)
            {
                OwedRewards.Instance.Multiply(owed, reward.multi);
            }

            claimTextButton.Active = false;
            reward.rewards.ForEach(prop => prop.SetCount(prop.Count * reward.multi));
            ShowLines(reward);
            lineRow.Get<Animator>().SetTrigger("Multiplied");
            yield return Wait.Seconds(MultipliedSeconds);
        }

        ClaimProps();
    }

    private void ClaimProps()
    {
        if (stage == Stage.Paid)
        {
            return;
        }

        stage = Stage.Paid;
        StartRoutine(ClaimTask());
    }

    private IEnumerator ClaimTask()
    {
        if (mParam is { } reward)
        {
            UnlockTheme(reward);
            foreach (UIProp line in UIPropItems.Where(static line => line.IsShow))
            {
                line.SetEffect();
            }

            if (reward.medalOwned is null)
            {
                yield return InputLockManager.Instance.Holding(FlyTask(reward));
            }
        }

        // Closing would take with it any page that has opened above this one meanwhile.
        while (isOpen && PanelManager.Instance.GetCurrentUIName() != pageConfig.Name)
        {
            yield return null;
        }

        if (waiting.TryDequeue(out GameRewardParam? next))
        {
            Present(next);
        }
        else if (isOpen)
        {
            Close();
        }
    }

    private IEnumerator FlyTask(GameRewardParam reward)
    {
        foreach ((int index, PropLocalData prop) in reward.rewards.Index())
        {
            int line = Math.Min(index, UIPropItems.Length - 1);
            if (prop.Id == ConfigData.GOLD_ID)
            {
                PanelManager.Instance.FlyGold(
                    UIPropItems[line].IconPosition, prop.Count, reward.propFrom, owed: reward.owed);
            }
            else
            {
                ResMgr.Instance.Instantiate(EFFECT_PROP_PATH, effectRoots[line], true);
                Grant(reward, prop);
            }
        }

        yield return Wait.Seconds(FlySeconds);
    }

    /// <summary>Another page has swept this one away, or the window is closing: what was earned is kept.</summary>
    private void PayUnclaimed()
    {
        if (stage != Stage.Paid && mParam is { } shown)
        {
            PayAtOnce(shown);
        }

        stage = Stage.Paid;
        while (waiting.TryDequeue(out GameRewardParam? reward))
        {
            PayAtOnce(reward);
        }
    }
}
