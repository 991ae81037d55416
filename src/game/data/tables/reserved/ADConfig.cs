namespace Glyphfall.Game;

/// <summary>Advertising limits for one kind of player. The game does not read this table.</summary>
[ConfigRow]
public sealed partial class ADConfig(
    int TagId, bool ShopVideoIsShown, int ShopVideoBeginLevel, int ShopVideoRewardCoin, int ShopVideoWaitTime,
    bool TVVideoIsShown, int TVVideoBeginLevel, int TVVideoRewardCoin, int TVVideoWaitTime, int VideoMaxCount,
    int InterstitialBeginLevel, int InterstitialWaitTime, int InterstitialCompleteLevel, int InterstitialMaxCount,
    int BannerBeginLevel, int FlyIconConditionPropID, int FlyIconConditionPropCount, int FlyIconConditionGoldCount,
    int FlyIconConditionSwipeWrongCount, int FlyIconAppearTimes, int FlyIconPlayCount, int FlyIconECPM,
    int FreePropLimitLevel, int FreePropLimitTimes, string FreePropExcludeIDs);
