/*
 * Turns the id and count strings of the ReturnRewardConfig in pageParam into props, and shows each
 * on the UIProp line whose node is named after the prop's id. ClaimRewards adds those props to the
 * player and then closes the page.
 */
namespace Glyphfall.Game;

/// <summary>Lists and grants the props of a returning player's reward.</summary>
public sealed class UIGetReturnReward : PanelBase
{
    private Dictionary<int, UIProp> mUIPropItems = [];
    private List<PropLocalData> mPropsData = [];
    private ReturnRewardConfig? mReturnRewardConfig;

    public void ClaimRewards()
    {
        if (!isOpen)
        {
            return;
        }

        // Props and received id share one commit, so neither is kept without the other. A throw
        // also skips Close, which leaves the page open.
        OwedStore.Player.Together(() =>
        {
            mPropsData.ForEach(static prop => DataMgr.Player.AddProp(prop.Id, prop.Count, PropFrom.ReturnReward));
            BackRewardMgr.Instance.ReceiveReward(mReturnRewardConfig);
        });
        Close();
    }

    protected override void OnAwake() => mUIPropItems = Node.Child("Panel/PropRoot").FindBelow<UIProp>()
        .ToDictionary(static line => CommonMethod.TryParseInt(line.Node.Name));

    protected override void OnBeginOpen(bool pIsBack)
    {
        foreach (UIProp line in mUIPropItems.Values)
        {
            line.Hide();
        }

        (mReturnRewardConfig, mPropsData) = (pageParam as ReturnRewardConfig, []);
        if (mReturnRewardConfig is not { } row)
        {
            Log.Error("UIGetReturnReward: pageParam is null!");
            return;
        }

        mPropsData = CommonMethod.ParsePropString(row.rewardIDs, row.rewardCounts, BackRewardMgr.Separator);
        // A prop without a line of its own is not shown but is still granted.
        mPropsData.ForEach(prop => mUIPropItems.GetValueOrDefault(prop.Id)?.Show(prop));
    }
}
