namespace Glyphfall.Game;

/// <summary>Where a grant of coins or props came from.</summary>
public enum PropFrom
{
    Unknown,
    DailyReward,
    UserGuide,
    Turnable,
    Item,
    Chapter,
    Letters,
    ExtraWord,
    Shop,
    FbLogin,
    Achievement,
    SlotMachine,
    WatchAds,
    Hallowmas,
    Command,
    GmCommand,
    DailyGame,
    Adjoe,
    ReturnReward,
    AdFlyIcon,
    AdFreeProp,
    BoxReward,
}
