namespace Glyphfall.Game;

/// <summary>The daily gift: three closed boxes, of which the player opens one.</summary>
public sealed class UIDailyReward : PanelBase
{
    private const string giftKey = "Gift";
    private const int CycleDays = 30;
    private const int FirstCycle = 0;
    private const int RepeatCycle = 1;
    public const int RewardMultiplier = 2;
    private const float OpeningSeconds = 0.6f;

    [Authored] private Button[] giftBtns = [];
    private Label title = null!;
    private Label tips = null!;
    private Node gifts = null!;
    private Animator giftAnimator = null!;
    private DailyGiftConfig[] sigininArray = [];
    private int totalSignCount;
    private bool picked;

    /// <summary>The gift between its pick and its handing over.</summary>
    private OwedReward? opening;

    /// <summary>The first row whose running weight reaches the draw, which counts from zero.</summary>
    public static DailyGiftConfig PickByWeight(DailyGiftConfig[] rows, int draw)
    {
        int reached = 0;
        return rows.First(row => (reached += row.Probability) >= draw);
    }

    /// <summary>A damaged count is held to the range in which it names a day and can still grow.</summary>
    public void GetData() =>
        totalSignCount = Math.Clamp(UPlayerPrefs.GetInt(PrefsKey.Total_Register, 1), 1, int.MaxValue - 1);

    public void GetDailyReward(int index)
    {
        if (picked)
        {
            return;
        }

        picked = true;
        giftAnimator.SetTrigger(giftKey + index);
        tips.Node.Active = false;
        DailyGiftConfig gift = Draw();
        OwedKind kind = SbujectMgr.Instance.GetThemeConfigByID(gift.prop) is null ? OwedKind.Prop : OwedKind.Theme;

        // The pick and the gift that it owes are one commit: a day's gift is neither lost nor taken twice.
        opening = OwedStore.Preferences.Together(() =>
        {
            UPlayerPrefs.SetInt(PrefsKey.Total_Register, totalSignCount + 1);
            DailySignIn.TakeGift();
            return OwedRewards.Instance.Owe(OwedStore.Preferences, kind, gift.prop, gift.number,
                PropFrom.DailyReward, $"daily gift {totalSignCount}");
        });
        CommonMethod.DoAfterTime(OpeningSeconds, HandOver, this);

        Dictionary<string, object> report = LevelReport.For(DataMgr.Player.PlayLevel);
        report[LogEventParameter.NAME_ID] = gift.prop;
        report[LogEventParameter.NUMBER] = gift.number;
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.DAILY_GETREWARD, report);
    }

    protected override void OnAwake()
    {
        title = Node.Get<Label>("Panel/Title/Text");
        tips = Node.Get<Label>("Panel/Tips");
        gifts = Node.Child("Panel/Gifts");
        giftAnimator = gifts.Get<Animator>();
        foreach ((int index, Button button) in giftBtns.Index())
        {
            button.Clicked += () => GetDailyReward(index);
        }
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        GetData();
        picked = false;
        tips.Node.Active = true;
        (title.Text, tips.Text) = ("Daily Gift", "Pick your daily gifts!");
        giftAnimator.SetTrigger("Idle");
    }

    protected override void OnBeginClose() => PayUnopened();

    protected override void OnAppQuit() => PayUnopened();

    private DailyGiftConfig Draw()
    {
        int day = ((totalSignCount - 1) % CycleDays) + 1;
        int cycle = totalSignCount <= CycleDays ? FirstCycle : RepeatCycle;
        sigininArray = DataMgr.Instance.SelectConfigArrayT<DailyGiftConfig>(
            [nameof(DailyGiftConfig.days), nameof(DailyGiftConfig.Rewardtype)], ["=", "="], [day, cycle], ["AND"])!;
        return PickByWeight(sigininArray, Chance.Range(0, sigininArray.Sum(static row => row.Probability)));
    }

    private void HandOver()
    {
        if (opening is not { } gift)
        {
            return;
        }

        // This page goes first, because closing it closes whatever lies above it.
        opening = null;
        Close();
        AudioManager.Instance.PlaySound(AudioName.sfx_dailyreward_gift);
        CommonMethod.ShowReward(gift, RewardMultiplier);
    }

    /// <summary>The day's pick is spent already, so a gift that is cut short is paid without the pop-up.</summary>
    private void PayUnopened()
    {
        if (opening is { } gift)
        {
            opening = null;
            OwedRewards.Instance.Pay(gift);
        }
    }
}
