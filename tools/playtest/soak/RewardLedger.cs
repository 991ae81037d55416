using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Counts the grants of each source against the occasions that earn one, so that paying twice shows.</summary>
internal sealed class RewardLedger(Driver game)
{
    private readonly Dictionary<PropFrom, int> grants = [];
    private readonly HashSet<DateTime> days = [];
    private (int Chapters, int BonusTier)? start;
    private int adsShown;
    private bool adWasShowing;

    private static int FinishedChapters =>
        (DataMgr.Player.CurrentLevel - ConfigData.NORAML_GAME_START_ID + (CommonMethod.AllLevelFinish ? 1 : 0))
        / ConfigData.LEVEL_COUNT_PER_CHAPTER;

    /// <summary>Call after each launch.</summary>
    public void Watch()
    {
        start ??= (FinishedChapters, DataMgr.Player.ExtraRewardId);
        DataMgr.Player.PropAdded += (_, _, from) => grants[from] = grants.GetValueOrDefault(from) + 1;
    }

    public void Check(int levelsWon)
    {
        days.Add(game.Clock.UtcNow.Date);
        adsShown += game.AdIsShowing && !adWasShowing ? 1 : 0;
        adWasShowing = game.AdIsShowing;
        foreach ((PropFrom source, int count) in grants)
        {
            int earned = source switch
            {
                PropFrom.Chapter => FinishedChapters - start!.Value.Chapters,
                PropFrom.ExtraWord => DataMgr.Player.ExtraRewardId - start!.Value.BonusTier,
                PropFrom.DailyReward or PropFrom.Adjoe => days.Count,
                PropFrom.WatchAds => adsShown,
                PropFrom.BoxReward => levelsWon + (3 * (days.Count + adsShown)),
                _ => 0,
            };
            Invariants.Require(count <= earned, () => $"{source} paid {count} times for {earned} occasions.");
        }
    }
}
