namespace Glyphfall.Game;

/// <summary>Counts the bonus words of a level, shows the way to the next coin reward, and pays it.</summary>
public sealed class ExtraWordButton : Component
{
    public const float FLY_ANIM_TIME = 0.5f;
    private const float FullAnimTime = 2.67f;
    public const int RewardMultiplier = 2;
    private const int UnreachableWordNum = 99999;

    [Authored] private Canvas canvas = null!;
    [Authored] private Animator animator = null!;
    [Authored] private Image slider = null!;
    [Authored] private Label countText = null!;

    /// <summary>Runs the routines: this button is inactive as a level starts, which would end them unpaid.</summary>
    [Authored] private UiGameMenu levelScreen = null!;
    private ExtraWordConfig mConfig = null!;
    private int mTotalFoundCount;
    private bool mIsPlayingFullAnimation;

    /// <summary>The reward tier in force. The last row repeats for ever, and a replay's tier is out of reach.</summary>
    public static ExtraWordConfig GetExtraWordConfig()
    {
        if (!CommonMethod.IsPlayNewLevel)
        {
            return new ExtraWordConfig(0, 0, UnreachableWordNum, 0);
        }

        int tier = DataMgr.Player.ExtraRewardId;
        if (DataMgr.Instance.SelectConfigById<ExtraWordConfig>(tier) is { } row)
        {
            return row;
        }

        ExtraWordConfig last =
            DataMgr.Instance.SelectConfigArrayT<ExtraWordConfig>([nameof(ExtraWordConfig.Id)], [">"], [0])![^1];
        int start = last.MinWordNum + ((tier - last.Id) * (int)last.WordNum);
        return new ExtraWordConfig(tier, start, last.WordNum, last.Gold);
    }

    public void Init()
    {
        mConfig = GetExtraWordConfig();
        mTotalFoundCount = DataMgr.Player.GetExtraWordTotalCount();
        slider.Node.Parent!.Active = CommonMethod.IsPlayNewLevel;
        SetSlider();
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFindExtraWord);
    }

    public void Uninit() =>
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFindExtraWord);

    /// <summary>Shows a progress, by default that of the tier in force, and the number of this level's words.</summary>
    public void SetSlider(int current = -1, int total = 0)
    {
        current = current < 0 ? mTotalFoundCount - mConfig.MinWordNum : current;
        total = total <= 0 ? (int)mConfig.WordNum : total;
        slider.FillAmount = current / (float)total;
        ShowCount();
    }

    public void ShowExtraRepeatAnim() => animator.SetTrigger("repeat");

    public void SetCanvasHigh() => canvas.OverrideSorting = true;

    public void SetCanvasNormal() => canvas.OverrideSorting = false;

    public void OnExtraBtnClicked()
    {
        if (PanelManager.Instance.GetCurrentUIName() == UiName.UI_EXTRA_WORD_S)
        {
            PanelManager.Instance.CloseCurrentPage();
        }
        else
        {
            PanelManager.Instance.OpenUI(UiName.UI_EXTRA_WORD_S);
        }
    }

    /// <summary>A replay's words are forgotten as it starts, before this shows their count.</summary>
    protected override void OnEnable() => ShowCount();

    private void ShowCount() => countText.Text = $"{DataMgr.Player.GetExtraWord()?.Length ?? 0}";

    private void OnFindExtraWord(string word, bool horizontal, bool reversed, List<Cell> cells) =>
        levelScreen.StartRoutine(FindExtraWordTask(word));

    private IEnumerator FindExtraWordTask(string word)
    {
        PlayerData player = DataMgr.Player;
        ExtraWordConfig tier = mConfig;
        int current = ++mTotalFoundCount - tier.MinWordNum;
        int need = (int)tier.WordNum;
        bool completesTier = current >= need;

        // The tier moves on in the same commit that owes its coins, so that neither comes without the other.
        OwedReward? owed = OwedStore.Player.Together(() =>
        {
            player.AddExtraWord(word);
            if (!completesTier)
            {
                return null;
            }

            player.OnSyncOne(PlayerDataEnum.ExtraRewardId, tier.Id + 1);
            return OwedRewards.Instance.Owe(OwedStore.Player, OwedKind.Prop, ConfigData.GOLD_ID, tier.Gold,
                PropFrom.ExtraWord, $"bonus tier {tier.Id}");
        });
        if (completesTier)
        {
            mConfig = GetExtraWordConfig();
        }

        if (!mIsPlayingFullAnimation)
        {
            yield return Wait.Seconds(FLY_ANIM_TIME);
            animator.SetTrigger("add");
        }

        if (completesTier || !mIsPlayingFullAnimation)
        {
            SetSlider(current, need);
        }

        if (owed is not null)
        {
            yield return PayTier(tier, owed);
        }
    }

    private IEnumerator PayTier(ExtraWordConfig tier, OwedReward owed)
    {
        Dictionary<string, object> report = LevelReport.For(DataMgr.Player.PlayLevel);
        report[LogEventParameter.EXTRA_TARGET] = (int)tier.WordNum;
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.EXTRAWORD_GETREWARD, report);

        mIsPlayingFullAnimation = true;
        animator.SetTrigger("full");
        yield return Wait.Seconds(FullAnimTime);
        mIsPlayingFullAnimation = false;

        CommonMethod.ShowReward(owed, RewardMultiplier);
        SetSlider();
    }
}
