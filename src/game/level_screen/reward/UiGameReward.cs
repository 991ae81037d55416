/*
 * Presents one GameRewardParam at a time. OnBeginOpen shows the first, while OnReopen queues later
 * ones in waiting until the claim or the closing takes them out. Present sets mParam and stage
 * together, then fills the lines and buttons; ShowLines runs again after a watched video to show
 * the multiplied counts. The paying code reads the same two fields to tell whether the reward on
 * show is still unpaid.
 */
namespace Glyphfall.Game;

/// <summary>
/// The pop-up that hands over a reward, plain or multiplied by a video. Rewards that arrive while it is open take their
/// turn. This file shows them; the paying has a file of its own.
/// </summary>
public sealed partial class UiGameReward : PanelBase
{
    public const string EFFECT_PATH = "Effect/Effect_GetReward";
    public const string EFFECT_PROP_PATH = "Effect/effect_Spyglass_baofa";
    public const string DoubleTwo = "reward x 2";
    public const string DoubleThree = "reward x 3";
    private const float SecondsPerMillisecond = 0.001f;
    private const float LoneLineScale = 1.3f;

    private readonly Queue<GameRewardParam> waiting = [];
    [Authored] private Label title = null!;
    [Authored] private Label tips = null!;
    [Authored] private Node lineRow = null!;
    [Authored] private UIProp[] UIPropItems = [];
    [Authored] private Node[] effectRoots = [];
    [Authored] private Node claimButton = null!;
    [Authored] private Node doubleButton = null!;
    [Authored] private Node claimTextButton = null!;
    private Label doubleText = null!;
    /// <summary>
    /// Null until a valid parameter has been presented; the paying code then has nothing on show to
    /// pay.
    /// </summary>
    private GameRewardParam? mParam;

    protected override void OnAwake()
    {
        Array.ForEach(effectRoots, root => ResMgr.Instance.Instantiate(EFFECT_PATH, root, true));
        doubleText = doubleButton.FindBelow<Label>().First(label => label.Node.Name == "DoubleText");
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        if (ReadParam() is { } reward)
        {
            Present(reward);
        }
    }

    protected override void OnReopen()
    {
        if (ReadParam() is { } reward)
        {
            waiting.Enqueue(reward);
        }
    }

    private GameRewardParam? ReadParam()
    {
        // A null parameter fails this test as well; callers skip the null that results.
        if (pageParam is not GameRewardParam)
        {
            Log.Error("UiGameReward : Param wrong!");
        }

        return pageParam as GameRewardParam;
    }

    private void Present(GameRewardParam reward)
    {
        (mParam, stage) = (reward, Stage.Offered);
        (title.Text, tips.Text) = (reward.title, reward.tips);
        // ShowLines does not hide spare lines, so those of a longer earlier reward would stay on
        // show.
        Array.ForEach(UIPropItems, static line => line.Hide());
        ShowLines(reward);
        ShowButtons(reward);
    }

    private void ShowLines(GameRewardParam reward)
    {
        // Stops at the shorter side: with 3 lines and 5 props, 3 are drawn, though all 5 are paid.
        foreach ((UIProp line, PropLocalData prop) in UIPropItems.Zip(reward.rewards))
        {
            line.Show(prop);
        }

        // The first line after the props, so index 2 for two props, or null when they fill every
        // line.
        UIProp? spare = UIPropItems.ElementAtOrDefault(reward.rewards.Count);
        if (reward.themeReward is { } theme)
        {
            spare?.Show(theme);
        }

        if (reward.medalOwned is { } medal)
        {
            spare?.Show(medal);
        }

        lineRow.LocalScale = new Vector3(UIPropItems.Count(static line => line.IsShow) == 1 ? LoneLineScale : 1);
    }

    private void ShowButtons(GameRewardParam reward)
    {
        // Settled once per reward: a video that becomes ready later does not bring the button up.
        bool offersVideo = reward.canDouble && ZorvManager.Instance.IsRewardedVideoReady();
        (claimButton.Active, doubleButton.Active, claimTextButton.Active) = (!offersVideo, offersVideo, false);
        if (offersVideo)
        {
            doubleText.Text = reward.multi == 3 ? DoubleThree : DoubleTwo;
            int delay = DataMgr.Instance.GetConstantData[ConstantData.ConstantID.E_DailyRewardClaimShowTime];
            // The reward may have been claimed or replaced by the time this runs. The |= then
            // leaves the button as it is, rather than hiding one that a newer reward shows. A
            // delay of 3000 waits 3 seconds.
            CallLater(delay * SecondsPerMillisecond, () => claimTextButton.Active |= IsOnOffer(reward));
        }
    }
}
