using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Counts the grants of each source against the occasions that earn one, so that paying twice shows.</summary>
internal sealed class RewardLedger(Driver game)
{
    private readonly Dictionary<PropFrom, int> grants = [];
    private readonly HashSet<DateTime> days = [];
    private (int Chapters, int BonusTier)? start;
    private int videos;

    private static int FinishedChapters =>
        (DataMgr.Player.CurrentLevel - ConfigData.NORAML_GAME_START_ID + (CommonMethod.AllLevelFinish ? 1 : 0))
        / ConfigData.LEVEL_COUNT_PER_CHAPTER;

    /// <summary>Call after each launch.</summary>
    public void Watch()
    {
        start ??= (FinishedChapters, DataMgr.Player.ExtraRewardId);
        DataMgr.Player.PropAdded += (_, _, from) => grants[from] = grants.GetValueOrDefault(from) + 1;
    }

    /// <summary>Call after each frame, and clear the log afterwards.</summary>
    public void Check(int levelsWon)
    {
        days.Add(game.Clock.UtcNow.Date);

        // Requests rather than cards on screen, because a video that fails to display pays too.
        videos += game.AnalyticsEvents.Count(name => name.EndsWith("_STARTREWARD", StringComparison.Ordinal));
        foreach ((PropFrom source, int count) in grants)
        {
            int earned = source switch
            {
                PropFrom.Chapter => FinishedChapters - start!.Value.Chapters,
                PropFrom.ExtraWord => DataMgr.Player.ExtraRewardId - start!.Value.BonusTier,
                PropFrom.DailyReward or PropFrom.Adjoe => days.Count,
                PropFrom.WatchAds => videos,
                PropFrom.BoxReward => levelsWon + (3 * (days.Count + videos)),
                _ => 0,
            };
            Invariants.Require(count <= earned, () => $"{source} paid {count} times for {earned} occasions.");
        }
    }
}
